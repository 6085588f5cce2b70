namespace Lumadine.Game;

/// <summary>The rank page's four period buttons. It opens on the day.</summary>
public sealed class RankController : Component
{
    public required Sprite onSprite { get; init; }

    public required Sprite offSprite { get; init; }

    public required IReadOnlyDictionary<RankType, Button> periodButtons { get; init; }

    public required RankGridAdapter rankGridAdapter { get; init; }

    public void OpenRankPage(RankType rankType)
    {
        foreach (var (period, button) in periodButtons)
        {
            button.Object.Get<Image>().Sprite = period == rankType ? onSprite : offSprite;
        }

        rankGridAdapter.UpdateRankData(rankType);
    }

    protected override void Start()
    {
        OpenRankPage(RankType.DAY);
        foreach (var (period, button) in periodButtons)
        {
            button.Clicked += () => OpenRankPage(period);
        }
    }
}
