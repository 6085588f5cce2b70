/*
 * Runs from Start through LoadWall, which picks and sorts a catalogue, wires the buttons, shows
 * the first app and opens the panel. After that, the end of an app's act or a press of a button
 * leads through NextGame or PrevGame to InitAnim, which swaps the shown app. Each Show counts in
 * the weight manager and points the link button at the new app. InstantiateAnim relies on
 * _isLoadDefault and the loaded animations, so GetMoreGameDetails has to run first. The navigation
 * buttons are off while the panel opens or apps swap, until the last tween completes.
 */
namespace Lumadine.Game;

/// <summary>
/// The promotion wall: a panel that shows one of the maker's other apps at a time as a little animation, moves on to
/// the next by itself after each of its acts, and opens the app's store page when tapped. It reads its catalogue
/// once, when it starts: the download if there is a usable one, else the packaged one.
/// </summary>
public sealed class CrossPromotionManager : Component
{
    public const string DefaultAnimPath = "DefaultMoreGames/Prefab/";

    public const string _animIdle = PromotionFolder.Idle;
    public const string _animAction = PromotionFolder.Action;

    private const float OpenSeconds = 0.3f;
    private const float SwapSeconds = 0.5f;
    private const float EnterDelay = 0.1f;

    private static readonly Vector2 openPosition = new(0, 3.1f);

    /// <summary>
    /// Keyed by an app's Anim and filled by ReadDownload, so that a swap of apps reads nothing from
    /// disk.
    /// </summary>
    private readonly Dictionary<string, SkeletonData> downloaded = [];
    /// <summary>
    /// Kept so that the listener of the app shown before can be detached.
    /// </summary>
    private Action? linkListener;

    public static string moreGamesFolderPath => Path.Join(PromotionFolder.Root, PromotionFolder.Catalogue);

    public string moreGameConfigFile { get; init; } = PromotionFolder.CatalogueFile;

    /// <summary>The carrier of a downloaded app's animation.</summary>
    public required ITemplate<UiRect> animPrefab { get; init; }

    /// <summary>The packaged catalogue's text.</summary>
    public required string defaultMoreGameTextAsset { get; init; }

    public required Button BtnClose { get; init; }

    public required Button BtnGame { get; init; }

    public required Button BtnNext { get; init; }

    public required Button BtnPrev { get; init; }

    public required Button BtnLink { get; init; }

    public required SceneObject NextPos { get; init; }

    public required SceneObject PrevPos { get; init; }

    public required UiRect CrossPromotionView { get; init; }

    public required UiRect AnimView { get; init; }

    /// <summary>Where the shown app's name is written, if anywhere.</summary>
    public Text? AppName { get; init; }

    public int _currentAnimIndex { get; private set; }

    public IReadOnlyList<ItemPromotionalWall> _itemPromotionalWalls { get; private set; } = [];

    public bool _isLoadDefault { get; private set; }

    public SkeletonImage? _currSkeletonGraphic { get; private set; }

    /// <summary>
    /// The link button is not among these, so the shown app can be opened even during a move.
    /// </summary>
    private Button[] Navigation => [BtnNext, BtnPrev, BtnClose];

    /// <summary>Reads the download when it is there and whole, else the packaged catalogue.</summary>
    public MoreGame GetMoreGameDetails()
    {
        string language = Utils.SystemLanguage();
        string path = Path.Join(moreGamesFolderPath, moreGameConfigFile);
        _isLoadDefault = !File.Exists(path);
        var moreGame = _isLoadDefault ? null : ReadDownload(path, language);
        // Set again after the read, because a file that exists but is refused must also switch
        // InstantiateAnim to the packaged templates.
        _isLoadDefault = moreGame is null;
        moreGame ??= MoreGame.Read(defaultMoreGameTextAsset, language, StoreLinks.Current);

        var weights = CrossPromotionWeightManager.Instance;
        // Init has to come before the sort, since it supplies the stored or start weights that
        // GetWeight returns. Apps of equal weight keep the catalogue's order, because
        // OrderByDescending is stable.
        weights.Init(moreGame);
        return new MoreGame
        {
            ItemPromotionalWalls = [.. moreGame.ItemPromotionalWalls.OrderByDescending(app => weights.GetWeight(app.Name))],
            CrossPromotionConfig = moreGame.CrossPromotionConfig,
        };
    }

    public void LoadWall()
    {
        // The panel starts hidden, at zero size and on top of the game button, so that OpenView
        // makes it grow out of that button.
        CrossPromotionView.IsActive = false;
        CrossPromotionView.LocalScale = Vector2.Zero;
        CrossPromotionView.Position = BtnGame.Object.Position;

        var moreGame = GetMoreGameDetails();
        int shown = (moreGame.CrossPromotionConfig ?? new CrossPromotionConfig()).NumberOfShownItems;
        _itemPromotionalWalls = [.. moreGame.ItemPromotionalWalls.Take(shown)];

        BtnClose.Clicked += CloseView;
        BtnGame.Clicked += OpenView;
        BtnNext.Clicked += NextGame;
        BtnPrev.Clicked += PrevGame;
        if (_itemPromotionalWalls.Count == 0)
        {
            Log.Info("The promotion wall has no apps to show.");
            return;
        }

        _currentAnimIndex = 0;
        Show(_itemPromotionalWalls[0]);
        OpenView();
    }

    public void OpenView()
    {
        // The panel stays active until its closing tween completes, so a press during the
        // shrinking is ignored too.
        if (CrossPromotionView.IsActive || _itemPromotionalWalls.Count == 0)
        {
            return;
        }
        Utils.DisableButtons(Navigation);
        CrossPromotionView.IsActive = true;
        CrossPromotionView.KillTweens();
        CrossPromotionView.TweenScale(1, OpenSeconds);
        CrossPromotionView.TweenLocalPosition(openPosition, OpenSeconds).OnComplete(() =>
        {
            Utils.EnableButtons(Navigation);
            Act(_currSkeletonGraphic);
        });
    }

    public void CloseView()
    {
        // An act that ended while the panel shrinks would start a change of app that closing cuts short.
        _currSkeletonGraphic?.State.ClearTrack(1);
        CrossPromotionView.KillTweens();
        CrossPromotionView.TweenScale(0, OpenSeconds);
        // The panel is switched off only after it has shrunk, and the app is put back to idle,
        // ready for OpenView to start its act again.
        CrossPromotionView.TweenPosition(BtnGame.Object.Position, OpenSeconds).OnComplete(() =>
        {
            CrossPromotionView.IsActive = false;
            _currSkeletonGraphic?.State.SetAnimation(0, _animIdle, loop: true);
        });
    }

    public void NextGame()
    {
        // The index wraps at the end: with 5 apps, 4 becomes (4 + 1) % 5 = 0. A wall of one app
        // swaps the app for a new copy of itself.
        _currentAnimIndex = (_currentAnimIndex + 1) % _itemPromotionalWalls.Count;
        InitAnim(_currentAnimIndex, reverse: false);
    }

    public void PrevGame()
    {
        // Adding the count keeps the remainder from going negative: with 5 apps, 0 becomes (0 + 5
        // - 1) % 5 = 4, where (0 - 1) % 5 would be -1.
        _currentAnimIndex = (_currentAnimIndex + _itemPromotionalWalls.Count - 1) % _itemPromotionalWalls.Count;
        InitAnim(_currentAnimIndex, reverse: true);
    }

    /// <summary>The shown app flies out to one side and the next one flies in from the other.</summary>
    public void InitAnim(int index, bool reverse)
    {
        Utils.DisableButtons(Navigation);
        // The list is a copy taken before Show adds the new app, so the new one is not among those
        // leaving and destroying children does not disturb the loop.
        var leaving = AnimView.Children.ToList();
        // More than one child means that an earlier app is still flying out; all of them then go
        // at once, without a tween.
        if (leaving.Count > 1)
        {
            leaving.ForEach(old => old.DestroyNow());
        }
        else if (leaving is [var old])
        {
            old.TweenPosition((reverse ? PrevPos : NextPos).Position, SwapSeconds);
            old.TweenScale(0, SwapSeconds).OnComplete(old.Destroy);
        }

        var graphic = Show(_itemPromotionalWalls[index]);
        var carrier = graphic.Object;
        carrier.Position = (reverse ? NextPos : PrevPos).Position;
        carrier.LocalScale = Vector2.Zero;
        carrier.TweenLocalPosition(Vector2.Zero, SwapSeconds).WithDelay(EnterDelay);
        // The delay and the flight add up to 0.1 + 0.5 = 0.6 seconds, after which the buttons work
        // again and the act begins.
        carrier.TweenScale(1, SwapSeconds).WithDelay(EnterDelay).OnComplete(() =>
        {
            Utils.EnableButtons(Navigation);
            Act(graphic);
        });
    }

    /// <summary>The packaged apps are templates; a downloaded one is the carrier with the app's skeleton added.</summary>
    public SkeletonImage InstantiateAnim(ItemPromotionalWall itemPromotionalWall)
    {
        if (_isLoadDefault)
        {
            return Resources.Template<UiRect>(DefaultAnimPath + itemPromotionalWall.Anim).Instantiate(AnimView)
                .Get<SkeletonImage>();
        }
        var carrier = animPrefab.Instantiate(AnimView);
        carrier.Name = itemPromotionalWall.Name;
        return carrier.Add(new SkeletonImage(downloaded[itemPromotionalWall.Anim], _animIdle));
    }

    public void UpdateButtonLitener(string gameName, string link)
    {
        // Without this, one tap would open the page of every app shown so far. On the first call
        // the listener is null, and removing null does nothing.
        BtnLink.Clicked -= linkListener;
        linkListener = () =>
        {
            // The tap counts towards the app's weight even when there is no connection and no page
            // opens.
            HandleClickGame(gameName);
            if (Utils.CheckIfInternet())
            {
                LinkScript.Open(link);
            }
            else
            {
                Log.Info("No internet connection.");
            }
        };
        BtnLink.Clicked += linkListener;
    }

    public void HandleShowGame(string gameName) => CrossPromotionWeightManager.Instance.ShowGame(gameName);

    public void HandleClickGame(string gameName) => CrossPromotionWeightManager.Instance.ClickGame(gameName);

    protected override void Start() => LoadWall();

    /// <summary>Null when the download cannot be shown in full, so that the packaged catalogue stands in.</summary>
    private MoreGame? ReadDownload(string path, string language)
    {
        try
        {
            string json = Utils.LoadTextAssetFromFile(path) ?? throw new InvalidDataException("The catalogue cannot be read.");
            var moreGame = MoreGame.Read(json, language, StoreLinks.Current);
            // Every app's animation is loaded here, also of those beyond the number shown, so one
            // damaged animation rejects the whole download. Apps that share an Anim share one
            // loaded skeleton.
            foreach (var app in moreGame.ItemPromotionalWalls)
            {
                downloaded[app.Anim] = downloaded.GetValueOrDefault(app.Anim)
                    ?? PromotionFolder.LoadAnimation(moreGamesFolderPath, app.Anim);
            }
            return moreGame;
        }
        catch (Exception damaged) when (damaged is FormatException or InvalidDataException)
        {
            Log.Warning($"The downloaded promotion gives way to the packaged one: {damaged.Message}");
            // Animations loaded before the failure are dropped, since the packaged apps come from
            // templates instead.
            downloaded.Clear();
            return null;
        }
    }

    private SkeletonImage Show(ItemPromotionalWall app)
    {
        var graphic = InstantiateAnim(app);
        graphic.State.Completed += entry =>
        {
            // An app that is flying out may still end its act. Comparing it with the current
            // graphic keeps it from moving the wall on a second time.
            if (entry.Animation.Name == _animAction && graphic == _currSkeletonGraphic)
            {
                NextGame();
            }
        };
        _currSkeletonGraphic = graphic;
        AppName?.Value = app.Name;
        HandleShowGame(app.Name);
        UpdateButtonLitener(app.Name, app.DownloadLink);
        return graphic;
    }

    /// <summary>
    /// The act plays on track 1, apart from the idle animation on track 0, so CloseView can clear
    /// the act alone. It loops, but its first completion already calls NextGame, which replaces the
    /// current graphic.
    /// </summary>
    private static void Act(SkeletonImage? graphic) => graphic?.State.SetAnimation(1, _animAction, loop: true);
}
