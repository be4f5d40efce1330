/*
 * Carries what watching an ad earns, as a type and an amount.
 */
namespace Zantora.Platform.Ads;

public sealed record AdReward(string Type, int Amount);
