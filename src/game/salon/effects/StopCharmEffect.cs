namespace Lumadine.Game;

/// <summary>A button that takes one kind of charm off every strand.</summary>
public abstract class StopCharmEffect(Action<HairController> stop) : Component
{
    public required Button stopButton { get; init; }

    public void StopEffect()
    {
        foreach (var strand in CharScripts.instance.ListMyHair.Concat(CharScripts.instance.ListMyBeard))
        {
            stop(strand);
        }
    }

    protected override void Start() => stopButton.Clicked += StopEffect;
}
