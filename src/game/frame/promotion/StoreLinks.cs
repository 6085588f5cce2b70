namespace Lumadine.Game;

/// <summary>The store's pages for an app and for the maker, from the packaged "Deployment".</summary>
/// <param name="AppPagePattern">An address in which "{0}" takes the app's identifier.</param>
/// <param name="DeveloperPage">The maker's page.</param>
public sealed record StoreLinks(string AppPagePattern, string DeveloperPage)
{
    public static StoreLinks Current => new(Deployment.Current.AndroidAppPage, Deployment.Current.AndroidDeveloperPage);

    /// <summary>The identifier is escaped, so that it can only ever be the value of the address's own parameter.</summary>
    public string AppPage(string identifier) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, AppPagePattern, Uri.EscapeDataString(identifier));
}
