using Gridlark.Content.Campaign;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Content.Screens;

/// <summary>The achievements of the cash machine's two codes, which the secrets count and the zine's button read.</summary>
internal static class SecretCodes
{
    /// <summary>The dance on the poster outside, then B and A: it wakes the machine.</summary>
    public static Achievement Cashpoint => Find("cashpoint");

    /// <summary>The zine's PIN, which the machine's receipt gives away.</summary>
    public static Achievement Handshake => Find("handshake");

    private static Achievement Find(string id) => Array.Find(ClubAchievements.Anywhere.allAchievements, code => code.id == id)
        ?? throw new InvalidOperationException($"There is no achievement '{id}'.");
}
