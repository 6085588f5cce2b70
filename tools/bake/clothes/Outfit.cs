namespace Lumadine.Bake;

/// <summary>The rendered layers of one outfit. Those that come in pairs are the ones on the viewer's right.</summary>
public sealed class Outfit : IDisposable
{
    /// <summary>Renders the layers that the cut asks for; a missing or a needless one is an error.</summary>
    public Outfit(Drawing drawing, ClothesCut cut)
    {
        Body = Render(drawing, "body", isWanted: true)!;
        Sleeve = Render(drawing, "sleeve", cut.HasTopHand);
        Cuff = Render(drawing, "cuff", cut.HasBotHand);
        Wing = Render(drawing, "wing", cut.HasWing);
    }

    public Picture Body { get; }

    public Picture? Sleeve { get; }

    public Picture? Cuff { get; }

    public Picture? Wing { get; }

    public void Dispose()
    {
        Body.Dispose();
        Sleeve?.Dispose();
        Cuff?.Dispose();
        Wing?.Dispose();
    }

    private static Picture? Render(Drawing drawing, string id, bool isWanted) => (drawing.Layer(id), isWanted) switch
    {
        ({ } layer, true) => Picture.Render(layer),
        (null, false) => null,
        _ => throw new InvalidDataException($"{drawing.Name} must {(isWanted ? "" : "not ")}have a \"{id}\" layer."),
    };
}
