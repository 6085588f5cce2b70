/*
 * Adapts the strand's claiming and tool dispatch to facial hair, which answers its own growth and
 * comb tools and lets the razor work at any length. Tools without a rule of their own here go to
 * the base class.
 */
namespace Lumadine.Game;

/// <summary>A strand of a beard or moustache. It has its own comb, growth and foam, and is shaved at any length.</summary>
public abstract class FacialHairController : HairController
{
    private protected override bool RazorReaches() => IsWithinBox(0, cut_Distance);

    private protected override bool WantsStrokeOf(ToolEnum tool) => tool switch
    {
        ToolEnum.Tool_GrowBeard => GrowthReaches(),
        ToolEnum.Tool_Comb_For_Beard => CalculateDistanceToTouchForBrush(brushRadius) != NoNode,
        _ => base.WantsStrokeOf(tool),
    };

    private protected override void Apply(ToolEnum tool)
    {
        switch (tool)
        {
            case ToolEnum.Tool_GrowBeard: UpdateHair_GrowingHair(); break;
            case ToolEnum.Tool_Comb_For_Beard: UpdateHair_Brush(); break;
            case ToolEnum.Tool_Shaving_Foam: UpdateHair_ShavingFoam(); break;
            // The head's comb, brush and growth match no case, so they do nothing here even while
            // the claim is undecided.
            case not (ToolEnum.Tool_Comb or ToolEnum.Tool_Brush or ToolEnum.Tool_GrowHair): base.Apply(tool); break;
        }
    }

    private void UpdateHair_ShavingFoam() =>
        Lather(ToolEnum.Tool_Shaving_Foam, HairState.ShavingFoam, Effects.shavingFoamBubblePrefab);
}
