namespace Veldaro.Lodge;

/// <summary>The picture on a zone's sign.</summary>
public enum LodgeSignIcon { Map, Rifle, Notice, Door, Target, Safe, Antlers }
