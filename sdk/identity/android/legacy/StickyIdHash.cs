/*
 * Gives the SHA-256 hash of a string's UTF-8 bytes as 64 lowercase hex digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvel.Identity.StickyId.Android;

public static class StickyIdHash
{
    public static string Sha256Hex(string input) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
}
