namespace Zuzori;

/// <summary>A sign that an upload is running.</summary>
internal interface IUploadIconView
{
    void Show();

    void Hide();
}
