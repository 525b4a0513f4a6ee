using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// The ears of the scene (on the player's camera): spatial sources fall off with their distance from it and pan
/// by its right-hand direction. The listener enabled last is the one that hears.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The running world's master volume, 0..1 (values outside are clamped).</summary>
    public static float Volume
    {
        get => AudioSystem.Of(World.Current).MasterVolume;
        set => AudioSystem.Of(World.Current).MasterVolume = value;
    }

    protected internal override void OnEngineEnable() => AudioSystem.Of(World.Current).AddListener(this);
    protected internal override void OnEngineDisable() => AudioSystem.Of(World.Current).RemoveListener(this);
    protected internal override void OnEngineDestroy() => AudioSystem.Of(World.Current).RemoveListener(this);
}
