/*
 * Carries event lines from the caller to a server through a bounded queue. Send drops a line into
 * the queue and returns, while a single loop started by the constructor takes out whatever has
 * gathered and posts it as one batch.
 */
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Nuva.Engine.Devices;

/// <summary>Posts events in the background as <c>{"api_key": …, "events": […]}</c>. A failed batch is dropped.</summary>
sealed class AnalyticsUploader
{
    const int MostWaiting = 1000;

    /// <summary>
    /// When 1000 lines wait, a new one pushes out the oldest, so Send never blocks.
    /// </summary>
    readonly Channel<string> waiting =
        Channel.CreateBounded<string>(new BoundedChannelOptions(MostWaiting) { FullMode = BoundedChannelFullMode.DropOldest });

    public AnalyticsUploader(Uri address, string key, bool logging)
    {
        // Read before the task starts, on the constructing thread; null keeps failures quiet.
        var stage = logging ? Stage.Current : null;
        _ = Task.Run(() => Upload(address, key, stage));
    }

    public void Send(string eventJson) => waiting.Writer.TryWrite(eventJson);

    async Task Upload(Uri address, string key, Stage? reportTo)
    {
        using var http = new HttpClient();
        while (await waiting.Reader.WaitToReadAsync())
        {
            var batch = new List<string>();
            while (waiting.Reader.TryRead(out var line))
                batch.Add(line);

            // The lines are JSON already and go in as they are; the key still needs quoting.
            var body = $$"""{"api_key":{{JsonSerializer.Serialize(key)}},"events":[{{string.Join(',', batch)}}]}""";
            try
            {
                using var reply = await http.PostAsync(address, new StringContent(body, Encoding.UTF8, "application/json"));
                reply.EnsureSuccessStatusCode();
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
            {
                // HttpClient reports a timeout as TaskCanceledException. Catching it here keeps
                // the loop alive for later batches.
                reportTo?.Post(() => Log.Warning($"Analytics were not delivered: {failure.Message}"));
            }
        }
    }
}
