namespace Lumadine.Game;

/// <summary>Makes the lasting object that carries the advert and analytics services and their facade.</summary>
public sealed class KivoroRuntimeManager : Component
{
    protected override void OnCreate()
    {
        var services = new SceneObject("KivoroComponnetMax6");
        services.SurviveSceneLoads();
        services.With(new AdsManager(), new AnalyticsManager(), new FacebookAnalytics(), new KivoroManager());
        Log.Info("Kivoro runtime has been initialized.");
    }
}
