/*
 * Decides whether a strand may answer a stroke, and hands the picked tool to the method that does
 * its work. A touch first asks WantsStrokeOf whether the tool would find something here, and if so
 * claims the stroke for the strand's family. TakeStroke then reads the family's flag in the shared
 * touch controller and lets Apply run the tool unless the flag is FALSE. Wind and spray also have
 * work to do when the touch ends.
 */
namespace Lumadine.Game;

// Which family owns a stroke, and what the picked tool does.
public partial class HairController
{
    private protected static TouchController Touch => TouchController.instance!;

    /// <summary>Its family's flag in the touch controller.</summary>
    private protected virtual BoolEnum ClaimFlag => Touch.canInteractHair;

    public void StartTouchOnScreen() => CheckAndClaimInteractAuthorize();

    /// <summary>
    /// A hidden strand makes no claim. TakeStroke calls this again while the flag is undecided, so
    /// a stroke that found nothing at first can still be claimed later.
    /// </summary>
    public void CheckAndClaimInteractAuthorize()
    {
        if (!IsHidden && WantsStrokeOf(GlobalValue.CurrentPickedTool))
        {
            Claim();
        }
    }

    public void StopTouchOnScreen()
    {
        if (IsHidden)
        {
            return;
        }

        // Wind and spray are stopped here, and their tutorial steps reported as the touch ends.
        // Other tools need nothing on release.
        switch (GlobalValue.CurrentPickedTool)
        {
            case ToolEnum.Tool_Spray:
                UpdateHair_OffWindAndFreeze();
                Report(ToolEnum.Tool_Spray);
                break;
            case ToolEnum.Tool_Wind:
                UpdateHair_OffWind();
                Report(ToolEnum.Tool_Wind);
                break;
        }
    }

    private protected virtual void Claim() => Touch.ClaimInteractAuthorize_Hair();

    /// <summary>Tools without a rule claim nothing, and work on every family that they suit.</summary>
    private protected virtual bool WantsStrokeOf(ToolEnum tool) => tool switch
    {
        ToolEnum.Tool_Scissors_Straight => ScissorsCut(FindCut()) is not null,
        ToolEnum.Tool_Scissors_Thining => FindCut() is var cut && cut.Node < currentHairNodeQty && ScissorsReach(cut),
        ToolEnum.Tool_Trimmer => TrimmerCut(isOnTrimmedHairStyle) is not null,
        ToolEnum.Tool_Trimmer_Big => TrimmerCut(evenOnStub: false) is not null,
        ToolEnum.Tool_Razor => RazorReaches(),
        >= ToolEnum.Tool_Wavy and <= ToolEnum.Tool_Noodle => NodeToStyle(tool) != NoNode,
        >= ToolEnum.Tool_Colors_Flat and <= ToolEnum.Tool_Colors_Rainbow => NextNodeToDye(0) != NoNode,
        ToolEnum.Tool_Magic_Ice or ToolEnum.Tool_Magic_Sun => NodeToEnchant() != NoNode,
        _ => false,
    };

    /// <summary>
    /// The flag speaks for a whole family, not for this strand, so the cutting, dyeing and styling
    /// methods test their own reach again before they change anything. A tool without a case does
    /// nothing.
    /// </summary>
    private protected virtual void Apply(ToolEnum tool)
    {
        switch (tool)
        {
            case ToolEnum.Tool_Soap: UpdateHair_Soap(); break;
            // Both tools do the same while held; they differ only on release, in
            // StopTouchOnScreen.
            case ToolEnum.Tool_Wind or ToolEnum.Tool_Spray: UpdateHair_OnWind(); break;
            case ToolEnum.Tool_Towel: UpdateHair_Towel(); break;
            case ToolEnum.Tool_Comb: UpdateHair_Comb(); break;
            case ToolEnum.Tool_Brush: UpdateHair_Brush(); break;
            case ToolEnum.Tool_Scissors_Straight: UpdateHair_CutStraightHair(); break;
            case ToolEnum.Tool_Scissors_Thining: UpdateHair_CutThinningHair(); break;
            case ToolEnum.Tool_Trimmer: UpdateHair_TrimmingHair(); break;
            case ToolEnum.Tool_Trimmer_Big: UpdateHair_TrimmingHair_Big(); break;
            case ToolEnum.Tool_Razor: UpdateHair_ShavingHair(); break;
            case ToolEnum.Tool_GrowHair: UpdateHair_GrowingHair(); break;
            case ToolEnum.Tool_Wavy: UpdateHair_WavyHair(); break;
            case ToolEnum.Tool_Wavy_Strong: UpdateHair_StrongWavyHair(); break;
            case ToolEnum.Tool_Straightener: UpdateHair_StraightenHair(); break;
            case ToolEnum.Tool_Curl: UpdateHair_CurlHair(); break;
            case ToolEnum.Tool_Braid: UpdateHair_BraidHair(); break;
            case ToolEnum.Tool_PuffyHair: UpdateHair_PuffyHair(); break;
            case ToolEnum.Tool_Noodle: UpdateHair_NoodleHair(); break;
            case ToolEnum.Tool_Colors_Flat: UpdateHair_ColorHairFlat(); break;
            case ToolEnum.Tool_Colors_Ombre: UpdateHair_ColorHairOmbre(); break;
            case ToolEnum.Tool_Colors_Rainbow: UpdateHair_ColorHairRainbow(); break;
            case ToolEnum.Tool_Magic_Ice: UpdateHair_Magic_Ice(); break;
            case ToolEnum.Tool_Magic_Sun: UpdateHair_Magic_Sun(); break;
            case ToolEnum.Tool_Magic_Butterfly: UpdateHair_SpawnButterfly(); break;
            case ToolEnum.Tool_Magic_Star: UpdateHair_SpawnStarEffect(); break;
        }
    }

    private static void Report(ToolEnum step) => KivoroButtonFlowController.instance.SetTutorialStepDone(step);

    /// <summary>A tool did its work on this strand: the tutorial hears of it, and so does the player.</summary>
    private static void Worked(ToolEnum step)
    {
        Report(step);
        Touch.PlaySound();
    }

    private void TakeStroke()
    {
        // The claim can change the flag, so it is read afresh below and not kept in a local.
        if (ClaimFlag == BoolEnum.NONIDENT)
        {
            CheckAndClaimInteractAuthorize();
        }

        // An undecided flag passes as well as a claimed one. This is how tools without a rule,
        // such as soap or the towel, reach the strand.
        if (ClaimFlag != BoolEnum.FALSE)
        {
            Apply(GlobalValue.CurrentPickedTool);
        }
    }
}
