using System.Collections;

namespace Qelvora.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract class Component : Entity
{
    internal int frameHooks;
    internal bool started;

    /// <summary>Raised to stop all routines at once: a routine ends when this differs from what it began with.</summary>
    internal int routineEra;

    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Self { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an active object, and created.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>()
        where T : class => Self.Get<T>();

    /// <summary>
    /// Runs the routine's first step now and the next ones in later frames, until it ends or the object is
    /// deactivated. It may yield null, a <see cref="Wait"/>, another routine, a tween or a task.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => routineEra++;

    /// <summary>Calls an action once after a delay, even if the object is inactive by then.</summary>
    public void After(float seconds, Action action, bool realTime = false) =>
        Timers.Add(this, action, seconds, 0f, realTime);

    public void Every(float interval, Action action, float? firstAfter = null, bool realTime = false) =>
        Timers.Add(this, action, firstAfter ?? interval, interval, realTime);

    /// <summary>Cancels the timers that call one method, or all of this component's.</summary>
    public void CancelTimers(Action? action = null) => Timers.Cancel(this, action);

    public override void DestroyNow()
    {
        End();
        Self.components.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Self}";

    /// <summary>Runs once, inside the call that makes or first activates the object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first update, so an opener can set fields after the creation step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after updates, routines and tweens and before late updates; for what poses a body.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// Contact steps reach the components of the collider's object and of its body's, disabled ones too, so that a
    /// contact can switch a component on.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Runs when the two move apart; not when either is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Runs at the end of a <see cref="CharacterController"/>'s move, for each thing that it ran into.</summary>
    protected virtual void OnControllerHit(ControllerHit hit) { }

    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    protected virtual void OnTriggerStay2D(Collider2D other) { }

    protected virtual void OnTriggerExit2D(Collider2D other) { }

    protected virtual void OnCollisionEnter2D(Collision2D collision) { }

    protected virtual void OnCollisionStay2D(Collision2D collision) { }

    protected virtual void OnCollisionExit2D(Collision2D collision) { }

    internal void Hear(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    internal void Hear(ContactPhase phase, Collision collision)
    {
        if (phase == ContactPhase.Enter)
            OnCollisionEnter(collision);
        else if (phase == ContactPhase.Stay)
            OnCollisionStay(collision);
        else
            OnCollisionExit(collision);
    }

    internal void Hear(ContactPhase phase, Collider2D other)
    {
        if (phase == ContactPhase.Enter)
            OnTriggerEnter2D(other);
        else if (phase == ContactPhase.Stay)
            OnTriggerStay2D(other);
        else
            OnTriggerExit2D(other);
    }

    internal void Hear(ContactPhase phase, Collision2D collision)
    {
        if (phase == ContactPhase.Enter)
            OnCollisionEnter2D(collision);
        else if (phase == ContactPhase.Stay)
            OnCollisionStay2D(collision);
        else
            OnCollisionExit2D(collision);
    }

    internal void Hear(ControllerHit hit) => OnControllerHit(hit);

    internal void Attach(SceneObject self)
    {
        if (Self is not null)
            throw new InvalidOperationException($"{this} is already attached.");
        Self = self;
        frameHooks = Life.FrameHooksOf(GetType());
    }

    /// <summary>Runs the steps that a change of the object's or the component's switch calls for.</summary>
    internal void Settle()
    {
        if (IsDestroyed)
            return;
        if (!Self.ActiveInHierarchy)
            routineEra++;
        else if (!created)
        {
            created = true;
            Call(Hook.Create);
        }
        var running = created && Enabled && Self.ActiveInHierarchy && !IsDestroyed;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Life.Enabled(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        if (IsRunning)
        {
            IsRunning = false;
            Call(Hook.Disable);
        }
        if (created)
        {
            created = false;
            Call(Hook.Destroy);
        }
        IsDestroyed = true;
        if (frameHooks != 0)
            Life.OrderChanged();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.Animate:
                    OnAnimate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}
