/*
 * Privacy flags, all false by default; the intermission only reports them.
 */
namespace Kavendi.Platform;

public readonly record struct VideoPrivacy(bool HasUserConsent, bool DoNotSell, bool IsAgeRestrictedUser);
