namespace Veldaro.Engine.Audio;

/// <summary>One call the <see cref="NullAudioBackend"/> received: the method name, the voice, its clip and the value passed.</summary>
public readonly record struct AudioBackendCall(string Method, int VoiceId, string Clip, float Value = 0f);
