using Lumadine.Records;

namespace Lumadine.Playtest;

/// <summary>Stands a character before a plain wall, built the way the game builds it.</summary>
public sealed class FittingRoom(Player player)
{
    private const string SceneName = "FittingRoom";

    private static readonly Color WallColour = Color.FromHex("DDEFF5");

    /// <summary>Of the character that was brought in last.</summary>
    public SceneObject Face => CharScripts.instance.myChar!.hairCircleColliderPos;

    public void BringIn(int characterNo)
    {
        player.Until(() => Singleton<CharScripts>.OrNull is not null && !Stage.IsLoading);
        CharScripts.instance.DestroyCharacter();
        (CharScripts.instance.IsInitCharacter, CharScripts.instance.IsLoadDefaultCharacter) = (true, true);
        GlobalValue.sttCHAR = CharacterDataJson.NameOf(characterNo);
        Enter();
    }

    /// <summary>Passes through the floor choice, where the rig builds whoever it was told to.</summary>
    public void Enter()
    {
        var rig = CharScripts.instance;
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.CHOOSE_CHAR_SCENE;
        Stage.Load("ChooseFloorScene");
        player.Until(() => rig is { myChar: not null, hasInitedHair: true } && !Stage.IsLoading);
        player.Wait(0.1f);
        Stage.Register(SceneName, Build);
        Stage.Load(SceneName);
        player.Until(SceneName);
        rig.ShowCharacterWhenChangeScene();
        AtlasRegionLoader.instance.SetSkeletonAnim(rig.skeletonAnimation);
        player.Wait(0.1f);
    }

    /// <summary>Papers the wall with a background, or paints it again without one.</summary>
    public void Paper(Sprite? background)
    {
        var wall = Stage.Find("Paint")!.Get<Image>();
        (wall.Sprite, wall.Color) = (background, background is null ? WallColour : Color.White);
    }

    /// <summary>Starts a load, and plays until it calls back.</summary>
    public void Await(Action<Action> load)
    {
        bool hasArrived = false;
        App.Call(() => load(() => hasArrived = true));
        player.Until(() => hasArrived, seconds: 1);
        player.Step();
    }

    private static IEnumerable<SceneObject> Build() =>
    [
        Kit.Camera(),
        Kit.Canvas("Wall", -20, Kit.Group("Paint", new Image { Color = WallColour })),
        new("Swapper", new AtlasRegionLoader()),
    ];
}
