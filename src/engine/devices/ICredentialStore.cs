namespace Nuva.Engine.Devices;

/// <summary>Secrets kept between runs. Every change is saved at once.</summary>
public interface ICredentialStore
{
    string? Read(string key);
    void Write(string key, string secret);
    void Delete(string key);
}
