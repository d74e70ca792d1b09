namespace Nuva;

public static partial class APIClient
{
    /// <summary>Fetches a whole address, without the session's headers.</summary>
    public static IEnumerator<Wait> DownloadMP3Audio(string audioUrl, Action<SoundClip>? callback, Action<string>? errorCallback)
    {
        var download = Task.Run(async () =>
        {
            var reply = await HttpTransport.Send(HttpMethod.Get, audioUrl);
            return (reply, clip: reply.IsSuccess ? SoundClip.FromMp3("Download", reply.Body) : null);
        });
        yield return Wait.For(download);

        var (reply, clip) = download.Outcome();
        if (clip is not null)
            callback?.Invoke(clip);
        else
            errorCallback?.Invoke(reply.IsSuccess ? Backend.UnreadableText : reply.Description);
    }
}
