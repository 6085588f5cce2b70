/*
 * Supplies FacialHairController with the touch controller's upper-beard flag and the call that
 * claims it.
 */
namespace Lumadine.Game;

/// <summary>A strand of the moustache.</summary>
public sealed class UpperBeardController : FacialHairController
{
    private protected override BoolEnum ClaimFlag => Touch.canInteractUpperBeard;

    private protected override void Claim() => Touch.ClaimInteractAuthorize_UpperBeard();
}
