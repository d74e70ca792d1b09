/*
 * Adds no fields; the type alone tells therapists from other users.
 */
namespace Nuva.Configs;

public sealed class Therapist : BaseUser;
