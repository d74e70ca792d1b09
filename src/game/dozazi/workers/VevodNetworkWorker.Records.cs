/*
 * Carries what the worker's requests send and receive, with each Wire name giving the key in the
 * message. The reply values that the worker cannot do without are nullable, so that it can tell a
 * missing one from a real zero and report an error.
 */
namespace Nuva;

public static partial class VevodNetworkWorker
{
    public sealed class VevodChatModel : APIResponse
    {
        [Wire("can_reply")] public bool CanReply { get; init; }
        [Wire("show_feeding_gesture")] public bool ShowFeedingGesture { get; init; }
        [Wire("responses")] public List<VevodChatResponse> Responses { get; init; } = [];
        /// <summary>
        /// Subtracted from the active Vevod's hunger share: 0.05 asks for a drop of 0.05, and the
        /// default of 0 for none.
        /// </summary>
        [Wire("hunger_usage")] public float HungerUsage { get; init; }
    }

    public sealed class VevodChatResponse
    {
        [Wire("text")] public string Text { get; init; } = "";
    }

    sealed record EditVevodNameRequest([property: Wire("name")] string Name) : APIRequestParams;

    sealed record VevodCareRequestParams([property: Wire("percent")] double Percent) : APIRequestParams;

    sealed record HatchVevodRequestParams(
        [property: Wire("vevod_name")] string VevodName,
        [property: Wire("vevod_type")] string? VevodType,
        [property: Wire("make_active")] bool MakeActive) : APIRequestParams;

    sealed class VevodCareResponse : APIResponse
    {
        [Wire("vevod_experience")] public VevodExperienceResponse? VevodExperience { get; init; }
    }

    sealed class VevodFullCareResponse : APIResponse
    {
        [Wire("vevod_experience")] public VevodExperienceResponse? VevodExperience { get; init; }
        /// <summary>
        /// The new balance, which replaces the child's coins and is not a cost to subtract.
        /// </summary>
        [Wire("coins")] public int? Coins { get; init; }
    }

    sealed class HatchVevodResponse : APIResponse
    {
        [Wire("vevod")] public Vevod? Vevod { get; init; }
        /// <summary>
        /// Compared with the hatched Vevod's id, which becomes the child's active one only when
        /// they match.
        /// </summary>
        [Wire("active_vevod_id")] public int ActiveVevodID { get; init; }
        [Wire("new_items")] public List<InventoryItem> NewItems { get; init; } = [];
    }
}
