namespace Zuzori;

/// <summary>The step that gives a ready instance.</summary>
internal interface IFluentImplementationInstance<out TDescriptor, in TInstance>
{
    TDescriptor SetImplementationInstance(TInstance instance);
}
