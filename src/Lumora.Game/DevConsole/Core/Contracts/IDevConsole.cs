namespace Zuzori;

/// <summary>The developer console as its openers see it.</summary>
internal interface IDevConsole
{
    bool IsOpen { get; }

    void Open();

    void Close();
}
