using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The desktop's interstitial: a full-window card of our own, drawn over everything. It counts down
/// <see cref="CountdownSeconds"/> of real time, then shows a close button the mouse can press. While it is up it
/// captures the pointer (<see cref="Input.InputState.PointerCaptured"/>) until the button that closed it is let go,
/// so nothing below reacts. Loading always succeeds: nothing is fetched. Tests close it by time
/// (<see cref="AutoCloseSeconds"/>) or by <see cref="Close"/>.
/// </summary>
public sealed class HouseInterstitial : IInterstitialProvider, IWorldSystem
{
    private readonly World _world;
    private Action? _closed;
    private double _shownFor;
    private bool _holdCapture;

    private HouseInterstitial(World world) { _world = world; }

    /// <summary>The world's house card, created and added to its systems on first use.</summary>
    public static HouseInterstitial Of(World world) => world.Systems.GetOrAdd(SystemPhase.Interstitial, static w => new HouseInterstitial(w));

    public string Title { get; set; } = "Veldaro";
    public string Subtitle { get; set; } = "Hunting grounds all over the world";
    public double CountdownSeconds { get; set; } = 3;
    /// <summary>When set, the card closes by itself after this many seconds (headless runs).</summary>
    public double? AutoCloseSeconds { get; set; }
    public bool IsShowing => _closed != null;
    /// <summary>Seconds left before the close button appears.</summary>
    public double CountdownRemaining => IsShowing ? Math.Max(0, CountdownSeconds - _shownFor) : 0;
    public bool CanClose => IsShowing && CountdownRemaining <= 0;
    /// <summary>How many cards were shown (tests).</summary>
    public int ShowCount { get; private set; }

    /// <summary>The close button's window rectangle for the current screen size.</summary>
    public System.Drawing.RectangleF CloseButton => HouseInterstitialCard.CloseButton(_world.ScreenWidth, _world.ScreenHeight);

    public void Load(string unitId, Action<bool> loaded) => loaded(true);

    public void Show(Action closed)
    {
        ArgumentNullException.ThrowIfNull(closed);
        if (IsShowing) throw new InvalidOperationException("the house card is already showing");
        _closed = closed;
        _shownFor = 0;
        ShowCount++;
        _world.Input.PointerCaptured = true;
    }

    /// <summary>Closes the card now, countdown or not.</summary>
    public void Close()
    {
        var closed = _closed;
        if (closed == null) return;
        _closed = null;
        _holdCapture = true;
        closed();
    }

    void IWorldSystem.PreUpdate()
    {
        var input = _world.Input;
        if (IsShowing)
        {
            input.PointerCaptured = true;
            _shownFor += _world.Time.UnscaledDeltaTime;
            if (AutoCloseSeconds is { } auto && _shownFor >= auto) Close();
            else if (CanClose && input.RawMouseButtonDown(0) && Contains(CloseButton, input.MousePosition)) Close();
        }
        if (!IsShowing && _holdCapture && !(input.RawMouseButton(0) || input.RawMouseButton(1) || input.RawMouseButton(2)))
        {
            _holdCapture = false;
            input.PointerCaptured = false;
        }
    }

    void IWorldSystem.Extract(RenderFrame frame)
    {
        if (!IsShowing) return;
        var w = frame.Width > 0 ? frame.Width : _world.ScreenWidth;
        var h = frame.Height > 0 ? frame.Height : _world.ScreenHeight;
        HouseInterstitialCard.Draw(frame.Ui, w, h, Title, Subtitle, CountdownRemaining);
    }

    private static bool Contains(System.Drawing.RectangleF r, Vector2 p) => p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;
}
