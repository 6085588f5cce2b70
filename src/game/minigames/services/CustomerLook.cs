/*
 * Dresses a customer by swapping attachments in named skeleton slots. Clothes are drawn at random,
 * while the caller chooses the hair, so GenerateHair can run again after a service without
 * touching the outfit.
 */
namespace Lumadine.Game;

/// <summary>Dresses a customer's skeleton: skin, clothes and hair.</summary>
internal sealed class CustomerLook(Skeleton skeleton, bool isMale)
{
    private static readonly string[] femaleSkinArr = ["Girl_0", "Girl_1", "Girl_2", "Girl_3"];
    private static readonly string[] maleSkinArr = ["Boy_1", "Boy_2"];

    public void RandomClothes()
    {
        skeleton.SetSkin(Chance.Pick(isMale ? maleSkinArr : femaleSkinArr));
        if (isMale)
        {
            WearOneOf(2, "Shirt", "L_Arm", "R_Arm");
            WearOneOf(2, "Boot", "L_Leg", "R_Leg");
        }
        else
        {
            WearOneOf(4, "Dress", "L_Dress", "R_Dress");
            WearOneOf(4, "L_Shoe", "R_Shoe");
        }
    }

    /// <summary>Shade 0 is the natural colour; the dyes follow.</summary>
    public void GenerateHair(MiniGame_HairState state, int shade)
    {
        if (isMale)
        {
            // Male hair sits in this single slot whatever the style, so only the attachment name
            // changes.
            skeleton.Slot("Short_Curly_0").SetAttachment($"{state}_{shade}");
            return;
        }
        var (front, back) = state switch
        {
            MiniGame_HairState.Short_Straight => ($"Shot_Straight_{shade}", "Back_Hair_0"),
            MiniGame_HairState.Short_Curly => ($"Short_Curly_{shade}", "Back_Hair_0"),
            _ => ($"{state}_Front_{shade}", $"{state}_Back_{shade}"),
        };
        skeleton.Slot("Front_Hair").SetAttachment(front);
        skeleton.Slot("Back_Hair").SetAttachment(back);
    }

    private void WearOneOf(int sets, params string[] parts)
    {
        // One draw serves all the parts, so sleeves match their shirt. Slots keep their "_0"
        // names: set 1 puts "Shirt_1" into slot "Shirt_0" and "L_Arm_1" into "L_Arm_0".
        int set = Chance.Range(0, sets);
        Array.ForEach(parts, part => skeleton.Slot($"{part}_0").SetAttachment($"{part}_{set}"));
    }
}
