using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// A full-screen ad between screens. Load it, show it when <see cref="CanShow"/>, and listen to the outcome: after
/// every <see cref="Show"/> exactly one of <see cref="Closed"/> or <see cref="FailedToShow"/> is raised — also when
/// nothing is loaded, the ad was destroyed, another show is running, or the provider throws. The load answer and
/// both events come on the main thread in a later frame than the call. A shown ad is used up: load it again for the
/// next show. On the desktop the provider is the house card (<see cref="HouseInterstitial"/>).
/// </summary>
public sealed class InterstitialAd
{
    private readonly IInterstitialProvider _provider;
    private readonly MainThreadDispatcher _dispatcher;
    private bool _showing;

    /// <summary>An ad shown by the running world's house card.</summary>
    public InterstitialAd() : this(HouseInterstitial.Of(World.Current)) { }

    public InterstitialAd(IInterstitialProvider provider, World? world = null)
    {
        _provider = provider ?? throw new ArgumentNullException(nameof(provider));
        _dispatcher = MainThreadDispatcher.Of(world ?? World.Current);
    }

    /// <summary>Raised once after a show, when the player has closed the ad.</summary>
    public event Action? Closed;
    /// <summary>Raised once after a show that could not show anything (see <see cref="LastError"/>).</summary>
    public event Action? FailedToShow;

    public string UnitId { get; private set; } = "";
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsShowing => _showing;
    public bool CanShow => IsLoaded && !_showing && !IsDestroyed;
    /// <summary>Why the last show failed (null when it did not).</summary>
    public string? LastError { get; private set; }

    /// <summary>Loads an ad for the unit; <paramref name="loaded"/> gets whether it worked, in a later frame.</summary>
    public void Load(string unitId, Action<bool>? loaded = null)
    {
        UnitId = unitId ?? "";
        if (IsDestroyed)
        {
            _dispatcher.Post(() => loaded?.Invoke(false));
            return;
        }
        var answered = 0;
        void Answer(bool ok)
        {
            if (Interlocked.Exchange(ref answered, 1) != 0) return;
            _dispatcher.Post(() =>
            {
                IsLoaded = ok && !IsDestroyed;
                loaded?.Invoke(IsLoaded);
            });
        }
        try { _provider.Load(UnitId, Answer); }
        catch (Exception e)
        {
            Log.Warning($"Interstitial ad {UnitId} could not load: {e.Message}");
            Answer(false);
        }
    }

    /// <summary>Shows the loaded ad; the outcome arrives as <see cref="Closed"/> or <see cref="FailedToShow"/>.</summary>
    public void Show()
    {
        var problem = IsDestroyed ? "the ad was destroyed" : _showing ? "an ad is already showing" : !IsLoaded ? "no ad is loaded" : null;
        if (problem != null)
        {
            Fail(problem);
            return;
        }
        IsLoaded = false;
        _showing = true;
        var closed = 0;
        try
        {
            _provider.Show(() =>
            {
                if (Interlocked.Exchange(ref closed, 1) != 0) return;
                _dispatcher.Post(() =>
                {
                    _showing = false;
                    LastError = null;
                    Closed?.Invoke();
                });
            });
        }
        catch (Exception e)
        {
            if (Interlocked.Exchange(ref closed, 1) != 0) return;
            _showing = false;
            Fail($"showing threw {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>Frees the ad: no more loads or shows. A show already on screen still ends with its event.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    private void Fail(string problem)
    {
        Log.Info($"Interstitial ad {UnitId} not shown: {problem}.");
        _dispatcher.Post(() =>
        {
            LastError = problem;
            FailedToShow?.Invoke();
        });
    }
}
