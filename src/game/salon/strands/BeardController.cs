/*
 * Settles a beard strand's strokes by the beard's own claim, not the hair's.
 */
namespace Lumadine.Game;

/// <summary>A strand of the beard.</summary>
public sealed class BeardController : FacialHairController
{
    private protected override BoolEnum ClaimFlag => Touch.canInteractBeard;

    private protected override void Claim() => Touch.ClaimInteractAuthorize_Beard();
}
