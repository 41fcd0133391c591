/*
 * Checks which device id the legacy sticky id is made from and how it is hashed. The tests put
 * Source fakes on the bridge or the phone, launch the identity service and compare its answer with
 * a digest of the app identifier, the source's name and the raw id. xunit makes a new instance for
 * each test, so each starts with its own phone.
 */
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Tests;

public sealed class LegacyIdTests : IDisposable
{
    private readonly ScriptedPhone _phone = new();

    public void Dispose() => _phone.Dispose();

    /// <summary>
    /// The expected value comes from another tool and the input has non-ASCII letters, which pins
    /// the text encoding too. The other tests compute their digests with ComputeHash and rely on
    /// this one.
    /// </summary>
    [Fact]
    public void The_digest_matches_one_made_with_sha256sum() => Assert.Equal(
        "d40e9932ba342fecb820fb8d865deac5e6a0aeafae7c82b7bb685fc6b9428ea6",
        AndroidLegacyStickyIdProvider.ComputeHash("com.example.spiel", "android", "größe"));

    /// <summary>
    /// Sources are tried from left to right. Empty bytes, a row with one column, no row and the
    /// text "null" all count as no id. A null rawId stands for App.DeviceId, the last resort.
    /// </summary>
    [Theory]
    [InlineData("0AFF", "key,framework", "secure", "mediadrm", "0aff")]
    [InlineData("", "key,framework", "secure", "gsf", "framework")]
    [InlineData(null, "key", "secure", "android", "secure")]
    [InlineData(null, "", "secure", "android", "secure")]
    [InlineData(null, "key,null", "null", "enlo", null)]
    [InlineData(null, null, null, "enlo", null)]
    public void The_first_source_that_has_an_id_is_used(
        string? drm, string? frameworkRow, string? secure, string source, string? rawId)
    {
        // A null argument leaves the class undefined, which is different from a source that
        // answers with nothing.
        if (drm is not null)
            AndroidBridge.Define<Func<Guid, IMediaDrm>>(AndroidClasses.MediaDrm, _ => new Source(drm));
        if (secure is not null)
            AndroidBridge.Define(AndroidClasses.SecureSettings, new Source(secure));
        _phone.ServicesFramework = frameworkRow is null ? null : new Source(frameworkRow);

        Assert.Equal(Digest(source, rawId ?? App.DeviceId), ScriptedPhone.Launch().GetLegacyStickyId());
    }

    [Fact]
    public void An_id_from_the_last_resort_gives_way_to_a_better_one_which_then_stays()
    {
        var identity = ScriptedPhone.Launch();
        Assert.Equal(Digest("enlo", App.DeviceId), identity.GetLegacyStickyId());

        AndroidBridge.Define(AndroidClasses.SecureSettings, new Source("secure"));
        Assert.Equal(Digest("android", "secure"), identity.GetLegacyStickyId());

        // This source ranks above "android" in a fresh choice, yet the id already settled on is
        // kept until the reset.
        _phone.ServicesFramework = new Source("key,framework");
        Assert.Equal(Digest("android", "secure"), identity.GetLegacyStickyId());

        identity.ResetStickyId();
        Assert.Equal(Digest("gsf", "framework"), identity.GetLegacyStickyId());
    }

    private static string Digest(string source, string rawId) =>
        AndroidLegacyStickyIdProvider.ComputeHash(App.Identifier, source, rawId);

    /// <summary>Reads its text as hex bytes, as a row of cells or as it stands, whichever it is asked for.</summary>
    private sealed class Source(string text) : IMediaDrm, ICursor, ISecureSettings
    {
        public int ColumnCount => text.Split(',').Length;

        public byte[] GetPropertyByteArray(string name) => Convert.FromHexString(text);

        public bool MoveToFirst() => text != "";

        public string GetString(int column) => text.Split(',')[column];

        public string GetString(IContentResolver resolver, string name) => text;

        public void Dispose()
        {
        }
    }
}
