namespace Veldaro.Scenes;

/// <summary>
/// Where each ground's marker sits on the lodge's map, as fractions of the map's width (x) and height (y, from the
/// bottom), roughly where the country lies on the world map; Europe's crowded grounds are spread a little so every
/// marker and its name can be read at 1280×720.
/// </summary>
public static class LodgeMapPlaces
{
    private static readonly Dictionary<string, (float X, float Y)> Places = new(StringComparer.Ordinal)
    {
        ["Kuwait"] = (0.632f, 0.64f), ["France"] = (0.49f, 0.76f), ["Spain"] = (0.462f, 0.70f),
        ["Italy"] = (0.528f, 0.715f), ["Germany"] = (0.525f, 0.80f), ["United Kingdom"] = (0.475f, 0.835f),
        ["Turkey"] = (0.6f, 0.705f), ["Ukraine"] = (0.6f, 0.775f), ["Belarus"] = (0.575f, 0.835f),
        ["Sweden"] = (0.525f, 0.885f), ["Finland"] = (0.575f, 0.905f), ["Russia"] = (0.66f, 0.845f),
        ["Canada"] = (0.24f, 0.80f), ["USA East"] = (0.285f, 0.70f), ["Kazakhstan"] = (0.69f, 0.765f),
        ["Mexico"] = (0.215f, 0.625f), ["Argentina"] = (0.325f, 0.31f), ["Chile"] = (0.29f, 0.27f),
        ["New Zealand"] = (0.96f, 0.27f), ["USA Alaska"] = (0.09f, 0.86f), ["Greenland"] = (0.385f, 0.89f),
        ["Saudi Arabia"] = (0.625f, 0.6f), ["Africa"] = (0.57f, 0.46f), ["Night Canada"] = (0.16f, 0.78f),
        ["Night Greece"] = (0.555f, 0.66f), ["Night Russia"] = (0.76f, 0.83f), ["Night Brazil"] = (0.355f, 0.44f),
    };

    public static (float X, float Y) Of(string ground) => Places.TryGetValue(ground, out var p) ? p : (0.5f, 0.5f);

    public static bool Has(string ground) => Places.ContainsKey(ground);
}
