/*
 * Takes one character through the make-up room, the dress-up room and the photo studio, then home.
 * The rooms follow one another by their own buttons, so the methods depend on the order in which
 * MakeUpAndDressUp calls them. ShowList does the common step of opening a list, taking its picture
 * and choosing an item.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// The make-up room and the dress-up room, with their tutorials.
internal sealed partial class Tour
{
    private void MakeUpAndDressUp()
    {
        player.RideTo(3, "MakeUpScene");
        player.Wait(0.5f);
        Shot();
        MakeUp();
        player.Tap("Next");
        player.Until("DecorateScene");
        player.Wait(0.5f);
        Shot();
        DressUp();
        PhotoStudio();
        player.Tap("Home");
        player.Until("HomeScene");
    }

    private void MakeUp()
    {
        ShowList(Tool_ChicMakeup, cell: 1);
        Shot("hint");
        player.RubFace(-0.2f, -1);
        ShowList(Tool_EyeShadow, cell: 2);
        player.RubFace(0.4f, -0.4f);
        ShowList(Tool_EyeLens, cell: 4);
        ShowList(Tool_EyeBrow_ChangeForm, cell: 3);
        player.Tap(nameof(Tool_EyeBrow_ChangeColor));
        player.Find("CloseColours");
        player.Wait(2);
        player.Tap(520, 920);
        Shot("painted");
    }

    private void DressUp()
    {
        foreach (var tool in new[] { Tool_Glass, Tool_Clothes, Tool_Necklace, Tool_Earing, Tool_Hat, Tool_Flower })
        {
            ShowList(tool, cell: 4);
        }
        player.Wait(2);
        // Relies on the glasses that the loop put on first; they must be on the stage for their
        // position to be read.
        player.Tap(Player.PointOf(Stage.Find("glassesz")!.Position));
        player.Wait(1);
        Shot("dressed");
        player.Tap("Done");
        ShowList(Tool_Wig, cell: 2);
        player.Wait(1);
        Shot("wig");

        player.IsOffline = true;
        // The hat must be one not yet downloaded, as a cached one would need no network and bring
        // no error. First throws if there is none.
        var hat = player.OpenList(Tool_Hat).Records.First(item => item.CachedState == CacheStateEnum.NotCache);
        player.Tap(hat.ItemName);
        player.Find("CloseError");
        Shot("error");
        player.Tap("CloseError");
        player.Tap("CloseItems");
        player.IsOffline = false;

        // A slow download: the loading panel comes after a moment.
        var wig = player.OpenList(Tool_Wig).Records.First(item => item.CachedState == CacheStateEnum.NotCache);
        gate.Shut();
        // With the gate shut the download cannot finish, so the player must stop waiting for the
        // network or the next waits would hang on it.
        player.WaitsForNetwork = false;
        player.Tap(wig.ItemName);
        player.Wait(2);
        Shot("loading");
        gate.Open();
        player.WaitsForNetwork = true;
        // The wig counts as worn when its index is the current one, which shows that the held
        // download went through.
        player.Until(() => GlobalValue.currentWig == wig.ItemIndex);
    }

    private void ShowList(ToolEnum tool, int cell)
    {
        // Cells count from 0, so cell 4 needs a list of at least five records.
        var item = player.OpenList(tool).Records[cell];
        Shot(item.ItemType.ToString());
        player.Tap(item.ItemName);
        player.Wait(0.3f);
    }
}
