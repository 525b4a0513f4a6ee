/*
 * Checks AudioSource playback against NullAudioBackend, which records the calls it receives so
 * that tests can count Play, Stop and SetVolume. Time passes only when a test steps the host, and
 * the frame counts rest on 60 frames a second, so a one-second clip lasts 60 steps. Sounds in
 * progress are voices in the AudioSystem of the host's world, and one source can own several: its
 * clip and any one-shots.
 */
using System.Numerics;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Builds a silent clip with 1000 samples for each second, so Clip(0.25f) holds 250 samples and
    /// lasts a quarter of a second. Only the length matters to these tests.
    /// </summary>
    private static AudioClip Clip(float seconds, string name = "tone") => new(name, new float[(int)(seconds * 1000)], 1000);

    private static (HeadlessHost Host, AudioSource Source, NullAudioBackend Backend) Make()
    {
        var host = new HeadlessHost();
        // The cast needs the headless host to use the null backend; with another backend each test
        // that calls Make would fail here.
        var backend = (NullAudioBackend)AudioSystem.Of(host.World).Backend;
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        return (host, source, backend);
    }

    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 2f, 30)]   // twice the speed, half the length
    [InlineData(0.5f, 1f, 30)]
    public void IsPlayingTurnsFalseWhenTheClipHasRunItsLength(float seconds, float pitch, int frames)
    {
        var (host, source, backend) = Make();
        using var _ = host;
        source.Clip = Clip(seconds);
        source.Pitch = pitch;
        source.Play();
        // Stops one frame short of the end. One second at pitch 2 lasts 30 frames, so the source
        // must still play after 29 and be done after the next step.
        host.RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
        // A clip that runs out by itself still sends one Stop to the backend.
        Assert.Single(backend.CallsOf("Stop"));
    }

    [Fact]
    public void LoopingClipKeepsPlayingUntilStopped()
    {
        var (host, source, backend) = Make();
        using var _ = host;
        source.Clip = Clip(0.25f);
        source.Loop = true;
        source.Play();
        // 120 frames are two seconds, eight times the length of this clip.
        host.RunFrames(120);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        // Looping goes on within the one voice, so the repeats send no further Play calls.
        Assert.Single(backend.CallsOf("Play"));
    }

    [Fact]
    public void OneShotsPlayOverTheClipAndEachEndsByItself()
    {
        var (host, source, backend) = Make();
        using var _ = host;
        // The source has no Clip of its own here. Both one-shots share a name, yet each gets its
        // own voice.
        source.PlayOneShot(Clip(0.5f, "shot"), 0.5f);
        source.PlayOneShot(Clip(1f, "shot"));
        Assert.Equal(2, AudioSystem.Of(host.World).Voices.Count);
        Assert.Equal(2, backend.CallsOf("Play").Count());
        // After 30 frames the half-second shot is over, but the one-second shot keeps IsPlaying
        // true until frame 60.
        host.RunFrames(30);
        Assert.True(source.IsPlaying);
        host.RunFrames(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausedClipNeitherPlaysNorAdvances()
    {
        var (host, source, _) = Make();
        using var __ = host;
        source.Clip = Clip(1f);
        source.Play();
        // The clip lasts 60 frames: 30 here, 29 after UnPause and the last one from Step. The 120
        // paused frames must not count, or the clip would be over long before.
        host.RunFrames(30);
        source.Pause();
        host.RunFrames(120);
        Assert.False(source.IsPlaying);
        source.UnPause();
        host.RunFrames(29);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void HidingTheObjectStopsEverythingItPlays()
    {
        var (host, source, backend) = Make();
        using var _ = host;
        source.Clip = Clip(5f);
        source.Play();
        source.PlayOneShot(Clip(5f, "call"));
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(AudioSystem.Of(host.World).Voices);
        // One Stop for the clip and one for the one-shot.
        Assert.Equal(2, backend.CallsOf("Stop").Count());
        source.Play();
        Assert.Equal(2, backend.CallsOf("Play").Count()); // an inactive source stays silent
    }

    /// <summary>
    /// The NaN row needs a rule of its own in the setter, since a plain Math.Clamp gives NaN back.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void ListenerMasterVolumeIsClampedToZeroToOne(float set, float read)
    {
        using var host = new HeadlessHost();
        AudioListener.Volume = set;
        Assert.Equal(read, AudioListener.Volume);
    }

    /// <summary>
    /// Subtracting 2/100 and dividing by 1 − 2/100 makes the curve run from exactly 1 at the
    /// minimum distance to exactly 0 at the maximum, without a step at either end.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]        // on the listener
    [InlineData(2f, 1f, 1f)]        // within the minimum distance: full volume, right of the listener
    [InlineData(-2f, 1f, -1f)]      // to the left
    [InlineData(20f, 0.0816f, 1f)]  // (2/20 − 2/100) / (1 − 2/100)
    [InlineData(100f, 0f, 1f)]      // silent at the maximum distance
    [InlineData(300f, 0f, 1f)]
    public void SpatialSourceFallsOffWithDistanceAndPansByDirection(float x, float volume, float pan)
    {
        var (host, source, _) = Make();
        using var _h = host;
        // The listener is left at its starting place, so the source's x alone gives both the
        // distance and the side.
        new GameObject("camera").AddComponent<AudioListener>();
        source.Transform.Position = new Vector3(x, 0f, 0f);
        source.SpatialBlend = 1f;
        source.MinDistance = 2f;
        source.MaxDistance = 100f;
        source.Clip = Clip(5f);
        source.Play();
        var voice = AudioSystem.Of(host.World).Voices.Single();
        // Three decimals are compared because the expected 0.0816 is itself rounded.
        Assert.Equal(volume, voice.Volume, 3);
        Assert.Equal(pan, voice.Pan, 3);
    }

    [Fact]
    public void VolumeChangesReachTheBackendOnTheNextFrame()
    {
        var (host, source, backend) = Make();
        using var _ = host;
        source.Clip = Clip(5f);
        source.Volume = 0.8f;
        source.Play();
        AudioListener.Volume = 0.5f;
        // The master volume changed after Play, but nothing is sent until a frame runs.
        Assert.Empty(backend.CallsOf("SetVolume"));
        host.Step();
        // The backend gets the product of both volumes: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, backend.CallsOf("SetVolume").Single().Value, 5);
        host.Step();
        Assert.Single(backend.CallsOf("SetVolume")); // unchanged values are not sent again
    }

    [Fact]
    public void ClipAtAPointPlaysFromATemporaryObjectThatGoesAwayWhenItEnds()
    {
        using var host = new HeadlessHost();
        var source = AudioSource.PlayClipAtPoint(Clip(0.5f, "shot"), new Vector3(3f, 0f, 4f));
        Assert.True(source.IsPlaying);
        Assert.Equal(1f, source.SpatialBlend);
        // 0.6 s is 36 frames, a few more than the 30 the clip lasts, which leaves time for the
        // temporary object to be destroyed.
        host.RunSeconds(0.6);
        Assert.False(source.IsAlive);
        Assert.Empty(AudioSystem.Of(host.World).Voices);
    }
}
