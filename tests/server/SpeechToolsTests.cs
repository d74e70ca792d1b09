/*
 * Hides the speech programs by pointing PATH at a folder that isn't there, then checks that a
 * request for speech is answered with what to install.
 */
using System.Text.Json.Nodes;

namespace Nuva.Server.Tests;

/// <summary>Changes the whole process's search path for programs, so nothing may run beside it.</summary>
[CollectionDefinition(nameof(SpeechToolsTests), DisableParallelization = true)]
public sealed class SpeechToolsCollection;

[Collection(nameof(SpeechToolsTests))]
public sealed class SpeechToolsTests
{
    [Fact]
    public async Task WithoutTheSpeechToolsAChildIsToldWhatAGrownUpMustInstall()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        var searched = Environment.GetEnvironmentVariable("PATH");
        // Set only after start-up and sign-in, so just the speech request runs without programs.
        Environment.SetEnvironmentVariable("PATH", Path.Combine(server.Folder, "no programs here"));
        try
        {
            var answer = await game.PostAsync("api/tts/generate/", new { text = "Hello!" });
            Assert.Equal(503, answer.Status);
            Assert.Contains("install espeak-ng and lame", (string?)JsonNode.Parse(answer.Body)?["error"]);
        }
        finally
        {
            // Restored even when an assert fails, or later tests in this process would find no
            // programs either.
            Environment.SetEnvironmentVariable("PATH", searched);
        }
        var recordings = Path.Combine(server.Folder, "speech");
        // The folder may have been made, but a failed request must leave no recording in it.
        Assert.False(Directory.Exists(recordings) && Directory.EnumerateFiles(recordings).Any());
    }
}
