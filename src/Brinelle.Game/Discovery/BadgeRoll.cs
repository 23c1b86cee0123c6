using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Game.Discovery;

/// <summary>
/// Which badges a new fish is born with. Each badge's roll comes from the fish's id, the badge's id and a seed alone, so
/// every device gives the same fish the same badges; of two badges that exclude each other, the earlier in the catalogue
/// wins.
/// </summary>
public static class BadgeRoll
{
    private const float RollRange = 4_294_967_296f;

    /// <summary>A number in [0, 1] from a digest of the three; the same on every machine.</summary>
    public static float Chance(Guid fishId, Guid badgeId, string seed)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{fishId}|{badgeId}|{seed}"));
        return BinaryPrimitives.ReadUInt32LittleEndian(digest) / RollRange;
    }

    /// <summary>The badges of the catalogue, in its order, whose roll falls below their drop chance.</summary>
    public static List<Badge> Pick(IEnumerable<Badge> usableCatalog, Guid fishId, bool isSpecialSpecies, string seed)
    {
        var picked = new List<Badge>();
        foreach (var badge in usableCatalog)
        {
            var isAllowed = (badge.canRollOnSpecialFish || !isSpecialSpecies) && !picked.Exists(badge.ConflictsWith);
            if (isAllowed && Chance(fishId, badge.Id, seed) < badge.dropChance)
                picked.Add(badge);
        }

        return picked;
    }
}
