/*
 * Moves a component through its life: Attach ties it to an object, SyncState creates, enables or
 * disables it as its switches demand, and Start runs once it is enabled. SyncState acts only on a
 * difference between the wanted state and IsActiveAndEnabled, so calling it again is harmless.
 * Destruction goes through BeginDestroy, CallDestroyHook and FinishDestroy in that order. Hooks
 * are called through Invoke, which logs an exception so that the caller's remaining steps still
 * run.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Engine;

public abstract partial class Component
{
    private static int _lastId;

    internal InlineArray3<int> HookSlots;
    internal int InstanceSlot;
    internal bool WasVisible;
    internal List<Routine>? RunningRoutines;

    private Stage _stage;
    private bool _dying;

    private enum Stage : byte
    {
        New,
        /// <summary>
        /// Held while OnCreate runs, so that a nested SyncState neither repeats the hook nor
        /// enables the component yet.
        /// </summary>
        Creating,
        Created,
        Started,
    }

    internal ComponentType Class { get; private set; } = null!;

    internal bool CanRun => SceneObject.IsActive && !_dying;

    /// <summary>Removes this component before the call returns.</summary>
    public void DestroyNow()
    {
        if (_dying)
            return;
        if (this is Transform)
            throw new InvalidOperationException($"{this} can only be destroyed with its object.");

        BeginDestroy();
        CallDestroyHook();
        FinishDestroy();
        SceneObject.Detach(this);
    }

    internal void Attach(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        (SceneObject, Transform) = (sceneObject, sceneObject.Transform);
        Id = ++_lastId;
        Class = ComponentType.Of(GetType());
        // Components of templates stay out of the instance list; ComponentType.Remove later finds
        // no match for them and returns.
        if (!sceneObject.Scene.HoldsTemplates)
            Class.Add(this);
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches. Hooks may call this again.</summary>
    internal void SyncState()
    {
        if (!CanRun)
        {
            StopAllRoutines();
        }
        else if (_stage == Stage.New)
        {
            _stage = Stage.Creating;
            Invoke(Hook.Create);
            _stage = Stage.Created;
        }

        // Read only now because OnCreate may have changed the switches: if it sets Enabled to
        // false, OnEnable does not follow.
        var shouldRun = CanRun && Enabled && _stage >= Stage.Created;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Set before the hook, since the hook may call back. If OnEnable sets Enabled to false,
        // the nested call sees true here and runs OnDisable at once.
        IsActiveAndEnabled = shouldRun;
        if (!shouldRun)
            Lifecycle.Leave(this);
        else if (_stage == Stage.Started || !Class.Overrides(Hook.Start))
            Lifecycle.Join(this);
        else
            Lifecycle.QueueStart(this);
        Invoke(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        // The component may have been disabled since it was queued. It then stays at Created, and
        // the next enabling queues it again.
        if (!IsActiveAndEnabled || _stage == Stage.Started)
            return;

        _stage = Stage.Started;
        Lifecycle.Join(this);
        Invoke(Hook.Start);
    }

    internal void BeginDestroy()
    {
        // Makes CanRun false for good, so SyncState stops the routines, runs OnDisable if the
        // component was enabled, and cannot enable it again.
        _dying = true;
        SyncState();
    }

    internal void CallDestroyHook()
    {
        if (_stage != Stage.New && !IsDestroyed)
            Invoke(Hook.Destroy);
    }

    internal virtual void FinishDestroy()
    {
        IsDestroyed = true;
        Class.Remove(this);
    }

    /// <summary>Calls a hook that needs a created component on an active object, enabled or not.</summary>
    internal void Notify(Hook hook, bool flag = false)
    {
        if (_stage != Stage.New && CanRun && Class.Overrides(hook))
            Invoke(hook, flag);
    }

    internal void Invoke(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.BecameVisible: OnBecameVisible(); break;
                case Hook.BecameInvisible: OnBecameInvisible(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.GroupsChanged: OnGroupsChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"On{hook} of {this} failed.", exception);
        }
    }
}
