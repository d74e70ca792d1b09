namespace Nuva;

// Media come from absolute addresses, which may be anybody's, so they are fetched without the session's headers.
public static partial class APIClient
{
    /// <summary>Hides the view until the picture has come. A failure is logged and leaves it hidden.</summary>
    public static IEnumerator<Wait> DownloadRawImage(string? imageUrl, UiTexture imageView)
    {
        imageView.Enabled = false;
        yield return Wait.For(DownloadTexture(imageUrl, texture =>
        {
            if (!imageView.Exists())
                return;
            imageView.Texture = texture;
            imageView.Enabled = true;
        }, error => NuvaDebug.LogEditor(error)));
    }

    public static IEnumerator<Wait> DownloadTexture(string? imageUrl, Action<Texture>? callback, Action<string>? errorCallback) =>
        Download(imageUrl, file => Texture.Decode(file), callback,
            failure => errorCallback?.Invoke(failure.Body is [] ? failure.Description : failure.Text));

    public static IEnumerator<Wait> DownloadMP3Audio(
        string? audioUrl, Action<SoundClip>? callback, Action<string>? errorCallback) =>
        Download(audioUrl, file => SoundClip.FromMp3(NuvaUtils.UrlToKey(audioUrl), file), callback,
            failure => errorCallback?.Invoke(failure.Description));

    static IEnumerator<Wait> Download<T>(string? url, Func<byte[], T?> decode, Action<T>? callback, Action<HttpReply> failed)
        where T : class
    {
        var download = Task.Run(async () =>
        {
            var reply = await HttpTransport.Send(HttpMethod.Get, url);
            return (Reply: reply, Media: reply.IsSuccess ? decode(reply.Body) : null);
        });
        yield return Wait.For(download);

        var (reply, media) = download.Outcome();
        if (media is not null)
            callback?.Invoke(media);
        else
            failed(reply.IsSuccess ? HttpReply.None("The downloaded file could not be read.") : reply);
    }
}
