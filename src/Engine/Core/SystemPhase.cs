namespace Veldaro.Engine.Core;

/// <summary>
/// Where an engine system stands in the frame. Every call the frame loop makes on the systems (the physics step, the
/// input phase before Update, the phase after LateUpdate, the scene teardown, the drawing extraction) goes through
/// them in this order, and within one phase in the order they were added. The order is fixed here, not by which
/// system happened to be used first.
/// </summary>
public enum SystemPhase
{
    /// <summary>Simulation and contact calls.</summary>
    Physics,
    /// <summary>Callbacks of outside services handed back on the main thread.</summary>
    Dispatcher,
    /// <summary>Remote configuration: fetch time-outs, after the dispatcher has delivered the answers that came.</summary>
    RemoteConfig,
    /// <summary>Canvas layout and pointer events; its draw commands.</summary>
    Ui,
    /// <summary>Voices advanced and sent to the backend after LateUpdate.</summary>
    Audio,
    /// <summary>Systems without a place of their own (analytics, the drawing registry, a tool's or a test's).</summary>
    Other,
    /// <summary>The interstitial card: last, so it takes the pointer after everything and draws over everything.</summary>
    Interstitial,
}
