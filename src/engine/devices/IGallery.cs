namespace Nuva.Engine.Devices;

public interface IGallery
{
    /// <summary>Completes with where the picture went, and fails when it could not be saved.</summary>
    Task<string> SavePng(string album, string name, byte[] png);
}
