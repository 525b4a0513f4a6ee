using Veldaro.Animals.Africa.Buffalo;
using Veldaro.Animals.Africa.Crocodile;
using Veldaro.Animals.Africa.Elephant;
using Veldaro.Animals.Africa.Gazelle;
using Veldaro.Animals.Africa.Gepard;
using Veldaro.Animals.Africa.Giraffe;
using Veldaro.Animals.Africa.Hippopotamus;
using Veldaro.Animals.Africa.Hyena;
using Veldaro.Animals.Africa.Leopard;
using Veldaro.Animals.Africa.Lion;
using Veldaro.Animals.Africa.Rhino;
using Veldaro.Animals.Africa.Warthog;
using Veldaro.Animals.Africa.Wildebeest;
using Veldaro.Animals.Africa.Zebra;

namespace Veldaro.Animals.Figures;

/// <summary>The figure of each African species by its key ("gepard" is the cheetah), for the female and the male template.</summary>
public static class AfricanFigures
{
    private static readonly Dictionary<string, Func<bool, FigureDesign>> Designs = new(StringComparer.Ordinal)
    {
        ["buffalo"] = BuffaloFigure.Design, ["elephant"] = ElephantFigure.Design, ["rhino"] = RhinoFigure.Design,
        ["lion"] = LionFigure.Design, ["leopard"] = LeopardFigure.Design, ["gepard"] = CheetahFigure.Design,
        ["hyena"] = HyenaFigure.Design, ["crocodile"] = CrocodileFigure.Design, ["hippopotamus"] = HippopotamusFigure.Design,
        ["warthog"] = WarthogFigure.Design, ["gazelle"] = GazelleFigure.Design, ["giraffe"] = GiraffeFigure.Design,
        ["wildebeest"] = WildebeestFigure.Design, ["zebra"] = ZebraFigure.Design,
    };

    private static readonly Dictionary<(string, bool), FigureDesign> Made = new();

    public static IEnumerable<string> Species => Designs.Keys;

    /// <summary>The (shared) design of a species; throws for a key that is no African species.</summary>
    public static FigureDesign For(string species, bool male)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((species, male), out var d)) Made[(species, male)] = d = Designs[species](male);
            return d;
        }
    }
}
