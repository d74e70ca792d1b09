namespace Nuva.Engine.Devices;

/// <summary>A phone's own voice. The desktop has none.</summary>
public interface ISpeechSynthesiser
{
    event Action? Started;
    event Action? Completed;

    float Volume { get; set; }

    void Speak(string text);
}
