namespace Lumora.Resources;

/// <summary>Something that is no resource, such as a backpack or a pet, flying from one holder to another.</summary>
internal sealed class FakeResourceView : BaseResourceView<FakeResourceType>
{
    public static FakeResourceView Create(FakeResourceType type, IResourceHolder sender, IResourceHolder receiver)
    {
        var view = FakeResourceViewFactory.Instance.Create(type);
        view.Initialize(sender, receiver);
        return view;
    }
}
