using System.Net;

namespace Nuva;

/// <summary>What a dedicated plaza server says of itself, and whom it lets in.</summary>
public sealed record PlazaServerSettings
{
    public string Id { get; init; } = Environment.MachineName;
    public string? Name { get; init; }

    /// <summary>With none, games look for it on the portal's computer.</summary>
    public string? PublicHost { get; init; }

    /// <summary>What the household server signs tickets with.</summary>
    public string? Secret { get; init; }

    /// <summary>With no secret anybody could claim to be any child, so it is then loopback whatever was asked for.</summary>
    public IPAddress Listen { get => string.IsNullOrEmpty(Secret) ? IPAddress.Loopback : field; init; } = IPAddress.Any;

    public Admission? Admit(string ticket) =>
        string.IsNullOrEmpty(Secret) ? new(Account: null)
        : PlazaTicket.ChildOf(ticket, Clock.Wall.GetUtcNow(), Secret) is { } child ? new(child)
        : null;
}
