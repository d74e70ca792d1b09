using System.Text.RegularExpressions;

namespace Nuva.Server;

/// <summary>
/// The files in assets/pictures, and the item icons as "item-" and their key. The game caches pictures by file name alone, so
/// they share one flat folder of names.
/// </summary>
sealed partial class Pictures : Feature
{
    const string IconPrefix = "item-";

    public static string Url(Call call, string fileName) => call.Url($"pictures/{fileName}");

    public static string IconUrl(Call call, CatalogueItem item) => Url(call, $"{IconPrefix}{item.WireKey}.png");

    public override void Map(Routes routes) => routes.Raw(HttpMethods.Get, "pictures/{name}", http =>
    {
        if (http.Request.RouteValues["name"] is not string name || !PlainName().IsMatch(name))
            throw Refusal.NotFound();

        var assets = routes.Household.Options.AssetsFolder;
        var file = name.StartsWith(IconPrefix, StringComparison.Ordinal)
            ? Path.Combine(assets, "icons", "items", name[IconPrefix.Length..])
            : Path.Combine(assets, "pictures", name);
        return Replies.SendFileAsync(http, file, Path.GetExtension(name) == ".png" ? "image/png" : "image/jpeg");
    }).Public();

    [GeneratedRegex(@"\A[A-Za-z0-9_-]+\.(png|jpg)\z")]
    private static partial Regex PlainName();
}
