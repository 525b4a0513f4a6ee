namespace Veldaro.Lodge;

/// <summary>
/// Where each ground's marker sits on the lodge's map, as fractions of the map's width (x) and height (y, from the
/// bottom), roughly where the country lies on the world map, set on rows and columns far enough apart that every marker
/// and its name can be read at 1280×720 (Europe is spread wider than it lies).
/// </summary>
public static class LodgeMapPlaces
{
    private static readonly Dictionary<string, (float X, float Y)> Places = new(StringComparer.Ordinal)
    {
        ["USA Alaska"] = (0.08f, 0.84f), ["Greenland"] = (0.36f, 0.84f), ["Sweden"] = (0.52f, 0.84f),
        ["Finland"] = (0.61f, 0.84f), ["Night Russia"] = (0.79f, 0.84f),
        ["Night Canada"] = (0.15f, 0.75f), ["Canada"] = (0.25f, 0.75f), ["United Kingdom"] = (0.44f, 0.75f),
        ["Germany"] = (0.53f, 0.75f), ["Belarus"] = (0.62f, 0.75f), ["Russia"] = (0.71f, 0.75f),
        ["USA East"] = (0.28f, 0.66f), ["France"] = (0.46f, 0.66f), ["Italy"] = (0.55f, 0.66f),
        ["Ukraine"] = (0.64f, 0.66f), ["Kazakhstan"] = (0.74f, 0.66f),
        ["Mexico"] = (0.2f, 0.57f), ["Spain"] = (0.43f, 0.57f), ["Night Greece"] = (0.53f, 0.57f),
        ["Turkey"] = (0.62f, 0.57f), ["Kuwait"] = (0.71f, 0.57f),
        ["Saudi Arabia"] = (0.66f, 0.48f),
        ["Night Brazil"] = (0.34f, 0.39f), ["Africa"] = (0.55f, 0.39f),
        ["Argentina"] = (0.34f, 0.3f), ["Chile"] = (0.27f, 0.21f), ["New Zealand"] = (0.93f, 0.21f),
    };

    public static (float X, float Y) Of(string ground) => Places.TryGetValue(ground, out var p) ? p : (0.5f, 0.5f);

    public static bool Has(string ground) => Places.ContainsKey(ground);
}
