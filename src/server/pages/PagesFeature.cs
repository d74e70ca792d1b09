/*
 * Serves three fixed HTML pages, each put together on request by setting its own text into the
 * shared frame.
 */
using System.Text;

namespace Nuva.Server;

/// <summary>The pages for parents that the game opens in a browser.</summary>
sealed class PagesFeature : Feature
{
    public override void Map(Routes routes)
    {
        foreach (var page in new[] { "sign-up", "update", "connection-help" })
            routes.Raw(HttpMethods.Get, $"{page}/", http => Replies.SendAsync(http, Framed(page), "text/html")).Public();
    }

    static byte[] Framed(string page) => Encoding.UTF8.GetBytes(Read("frame").Replace("{page}", Read(page)));

    static string Read(string name)
    {
        // The name has no namespace in front, so a page must be embedded as exactly
        // "sign-up.html". An unknown name gives null, refused below as not found.
        var resource = typeof(PagesFeature).Assembly.GetManifestResourceStream($"{name}.html");
        using var reader = new StreamReader(resource ?? throw Refusal.NotFound());
        return reader.ReadToEnd();
    }
}
