namespace Veldaro.Engine.Raylib.Audio;

/// <summary>
/// The engine pans -1 (left) .. +1 (right); Raylib takes 0..1 with 0.5 in the centre and 1 fully on the left channel.
/// </summary>
internal static class RaylibAudioPan
{
    public static float From(float enginePan) => Math.Clamp(0.5f - 0.5f * enginePan, 0f, 1f);
}
