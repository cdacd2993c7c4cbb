namespace Ostrell.Engine;

/// <summary>A piece of behaviour on an object. One that is used before it is attached gets an object of its own.</summary>
public abstract partial class Component : Node
{
    private bool isAwake;
    private bool hasBegun;

    public sealed override SceneObject Object => Owner ?? new SceneObject(GetType().Name).Add(this).Owner!;

    /// <summary>The component's own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (this is Layer)
            {
                Layer.Rearranged();
            }

            RefreshRunning();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The object, without making one.</summary>
    internal SceneObject? Owner { get; private set; }

    internal bool HasBegun => hasBegun;

    /// <summary>Destroys this component, not its object, later in this frame.</summary>
    public void Remove() => Lifecycle.QueueDestruction(this);

    internal void AttachTo(SceneObject target) =>
        Owner = Owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} already sits on '{Owner}'.");

    internal void WakeIfDue()
    {
        if (!isAwake && !IsDestroyed && Owner is { ActiveInHierarchy: true })
        {
            isAwake = true;
            Log.Guard(static self => self.Wake(), this);
        }
    }

    internal void RefreshRunning()
    {
        var running = isAwake && Enabled && !IsDestroyed && Owner is { ActiveInHierarchy: true };
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        OnSwitched();
        if (this is IPointerHandler)
        {
            // What catches the pointer is listed along with what is drawn.
            DisplayList.Invalidate(Owner!);
        }

        if (running)
        {
            Lifecycle.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void BeginIfDue()
    {
        if (IsActiveAndEnabled && !hasBegun)
        {
            hasBegun = true;
            Log.Guard(static self => self.Begin(), this);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshRunning();
        if (isAwake)
        {
            Log.Guard(static self => self.OnDestroy(), this);
        }
    }

    internal void DestroyNow()
    {
        Finish();
        Owner?.ComponentList.Remove(this);
        if (this is Layer)
        {
            Layer.Rearranged();
        }
    }

    internal void RunStep() => Step();

    internal void RunLateStep() => LateStep();

    internal void NotifyFocus(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPauseChanged(isPaused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>Runs once, when the object is first active. In a subtree every wake precedes every enable, parents first.</summary>
    protected virtual void Wake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>The start step: runs once, later than the first enable, after layout and before the first frame step.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Runs every frame while active and enabled.</summary>
    protected virtual void Step()
    {
    }

    /// <summary>Runs every frame after all steps, routines and animations.</summary>
    protected virtual void LateStep()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs after the last disable, only if the component woke. Fields and children can still be read.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnPauseChanged(bool isPaused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Lets the engine's own components react to a switch without depending on a subclass calling its base.</summary>
    private protected virtual void OnSwitched()
    {
    }
}
