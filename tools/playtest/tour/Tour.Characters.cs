using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// Every character's hair as first shown, and again once the wash room has soaped, rinsed, dried and combed it.
internal sealed partial class Tour
{
    /// <summary>The head and shoulders, where the wash room shows them.</summary>
    private static Bitmap HeadAndShoulders() => App.Screenshot().Crop(110, Screen.Height - 930, 500, 600);

    private void EveryCharacterWashed()
    {
        var sheet = new ContactSheet(300, 360);
        var washed = new List<Bitmap>();
        for (int character = 1; character <= CharacterDataJson.CharacterCount; character++)
        {
            player.RideToVisited(character, "CleanScene");
            player.Wait(0.5f);
            sheet.Add(HeadAndShoulders());
            player.Pick(ToolGroupEnum.None, Tool_Soap);
            player.Scrub();
            player.Release();
            player.Pick(ToolGroupEnum.None, Tool_Shower);
            player.Scrub();
            player.Release();
            player.Wait(1);
            player.Pick(ToolGroupEnum.None, Tool_Wind);
            player.Blow(end: new Vector2(90, 360));
            player.Release();
            player.Wait(4);
            player.Pick(ToolGroupEnum.None, Tool_Comb);
            player.Comb();
            player.Release();

            // Until the combing's reaction is over, so that the eyes are open to show that the hair leaves them clear.
            player.Until(() => CharScripts.instance.currentAnimEnum is >= AnimEnum.Idle_1 and <= AnimEnum.Idle_3, what: "an idle");
            player.Wait(0.5f);
            washed.Add(HeadAndShoulders());
            player.Tap("Home");
            player.Until("HomeScene");
        }

        washed.ForEach(sheet.Add);
        sheet.Save(Path.Combine(folder, "HairStyles-characters.png"));
        pictures++;
    }
}
