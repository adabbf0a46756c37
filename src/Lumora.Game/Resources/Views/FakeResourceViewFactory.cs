namespace Lumora.Resources;

/// <summary>The pool of flying things that are no resources.</summary>
internal sealed class FakeResourceViewFactory : TypedFactory<FakeResourceViewFactory, FakeResourceView, FakeResourceType>;
