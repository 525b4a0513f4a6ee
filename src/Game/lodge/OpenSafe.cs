namespace Veldaro.Lodge;

/// <summary>The safe: shows the money and the lifetime kills; it changes nothing.</summary>
public class OpenSafe : LevelGatedZone;
