namespace Nuva;

public static class TextToSpeechNetworkWorker
{
    /// <summary>Asks for a text to be spoken, then downloads it. If the request gets no answer, neither callback runs.</summary>
    public static IEnumerator<Wait> GenerateTextToSpeechAudio(
        string text, Action<SoundClip> callback, Action<string>? errorCallback)
    {
        NuvaTTSResponse? response = null;
        yield return Wait.For(APIClient.PostAsync("api/tts/generate/", new NuvaTTSRequestParams(text),
            Backend.Checked<NuvaTTSResponse>(reply => response = reply, errorCallback), errorCallback));
        if (response is not null)
            yield return Wait.For(APIClient.DownloadMP3Audio(response.TTSFileURL, callback, errorCallback));
    }

    sealed record NuvaTTSRequestParams([property: Wire("text")] string Text) : APIRequestParams;

    sealed class NuvaTTSResponse : APIResponse
    {
        [Wire("tts_file_url")] public string TTSFileURL { get; init; } = "";
    }
}
