namespace Lumadine.Backend;

/// <summary>One advert. Its events arrive on the network's thread, and stop when it is destroyed.</summary>
public class Advert
{
    private readonly AdNetwork network;
    private volatile bool isLoaded;
    private volatile bool isDestroyed;

    internal Advert(AdNetwork network)
    {
        this.network = network;
    }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? LeftApplication;

    public bool IsLoaded => isLoaded && !isDestroyed;

    /// <summary>The advert unit of the last load.</summary>
    public string? UnitId { get; private set; }

    /// <summary>The request of the last load.</summary>
    public AdRequest? Request { get; private set; }

    public void Load(string unitId, AdRequest request)
    {
        UnitId = unitId;
        Request = request;
        string? failure = network.WhyNothingLoads();
        Report(() =>
        {
            isLoaded = failure is null;
            if (failure is null)
            {
                Loaded?.Invoke();
            }
            else
            {
                FailedToLoad?.Invoke(failure);
            }
        });
    }

    /// <summary>Uses up a loaded advert: it opens and closes again with nothing on the screen.</summary>
    public void Show()
    {
        if (IsLoaded)
        {
            isLoaded = false;
            Report(() =>
            {
                Opening?.Invoke();
                Play();
                Closed?.Invoke();
            });
        }
    }

    /// <summary>Reports what a tap on the advert would.</summary>
    public void Tap() => Report(() => LeftApplication?.Invoke());

    public void Destroy() => isDestroyed = true;

    private protected virtual void Play()
    {
    }

    private void Report(Action report) => network.Report(() =>
    {
        if (!isDestroyed)
        {
            report();
        }
    });
}
