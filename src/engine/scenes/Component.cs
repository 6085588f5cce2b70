namespace Lumadine.Engine;

/// <summary>
/// A behaviour on a scene object. Its life: <see cref="OnCreate"/> once, when its object is first active in a scene;
/// <see cref="OnEnable"/>; <see cref="Start"/> once, before its first update; the updates of every frame;
/// <see cref="OnDisable"/> whenever it or its object is switched off; <see cref="OnDestroy"/>, if it was created.
/// </summary>
public abstract class Component : ScenePart
{
    private SceneObject? owner;
    private bool isEnabled = true;
    private bool isCreated;

    public override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>The object of an interface component.</summary>
    public UiRect UiRect => (UiRect)Object;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Counts the times that all its routines were ended.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls the action after this much game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        return StartRoutine(Steps());
    }

    public void StopAllRoutines() => RoutineEra++;

    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            End();
            owner?.Remove(this);
        }
    }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException("The component is on an object already.");

    /// <summary>Tells the component what changed about its object or its own switch.</summary>
    internal void Refresh()
    {
        if (!isCreated && IsOnActiveObject())
        {
            isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }
        SetRunning(isEnabled && IsOnActiveObject());
        if (!IsOnActiveObject())
        {
            StopAllRoutines();
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        Lifecycle.Destroyed++;
        SetRunning(false);
        StopAllRoutines();
        if (isCreated)
        {
            Log.Guard(this, static self => self.OnDestroy());
        }
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.Start:
                Start();
                break;
            case Phase.PhysicsUpdate:
                PhysicsUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.AfterUpdate:
                AfterUpdate();
                break;
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void PhysicsUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void AfterUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private bool IsOnActiveObject() => !IsDestroyed && owner is { IsActiveInScene: true };

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }
        IsRunning = running;
        if (running)
        {
            Lifecycle.Admit(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
