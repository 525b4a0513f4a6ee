namespace Veldaro.Lodge;

/// <summary>The trophy wall: shows the lifetime takes and big-five trophies; it changes nothing.</summary>
public class OpenTrophy : LevelGatedZone;
