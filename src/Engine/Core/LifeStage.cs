namespace Veldaro.Engine.Core;

/// <summary>
/// Where an object or a component is in its life. A component walks Created → Awake → Enabled → Started, and between
/// Started and Disabled as it is hidden and shown; one disabled before its Start went back to Awake, so enabling it
/// again still runs Start. Any stage before DestroyPending can move there (the stage it left is kept, for the calls
/// due at the end of the frame), and DestroyPending moves to Destroyed. A game object itself only goes Created →
/// DestroyPending → Destroyed; its being shown is its active flag. Every move checks the stage it starts from.
/// </summary>
internal enum LifeStage : byte
{
    /// <summary>Made, Awake not run yet (a component of an object that has not been active).</summary>
    Created,
    /// <summary>Awake ran; not enabled, and Start has not run.</summary>
    Awake,
    /// <summary>OnEnable ran last; Start is due before the next per-frame call.</summary>
    Enabled,
    /// <summary>Enabled and started: takes the per-frame calls.</summary>
    Started,
    /// <summary>OnDisable ran last, after Start had run.</summary>
    Disabled,
    /// <summary>Destroyed this frame: takes no more calls; OnDisable and OnDestroy run at the end of the frame.</summary>
    DestroyPending,
    /// <summary>Gone: reads as missing.</summary>
    Destroyed,
}
