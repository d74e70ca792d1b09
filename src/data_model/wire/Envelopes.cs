namespace Nuva.Configs;

/// <summary>The base of every request body.</summary>
public abstract record APIRequestParams;

/// <summary>A reply that may carry a refusal although its status was a success.</summary>
public class APIResponse
{
    [Wire("error")] public string? error { get; init; }
}

/// <summary>The reply of a call that only succeeds or fails.</summary>
public sealed class BasicAPIResponse : APIResponse;

public sealed class PaginationAPIResponse<T> : APIResponse
{
    /// <summary>The absolute address of the following page; null on the last.</summary>
    [Wire("next")] public string? Next { get; init; }
    [Wire("results")] public List<T> Results { get; init; } = [];
}
