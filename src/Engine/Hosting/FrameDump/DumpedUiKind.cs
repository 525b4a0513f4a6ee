namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>What a UI command draws: nothing (it only sets its clip), a flat rectangle, a picture, or a label in the
/// window library's default font.</summary>
public enum DumpedUiKind : byte { None, Rect, Picture, Label }
