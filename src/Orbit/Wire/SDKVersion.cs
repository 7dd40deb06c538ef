/*
 * Holds seven version texts and compares them by value, so two separately built records with the
 * same texts are equal.
 */
namespace PepperLagoon.Orbit;

/// <summary>The versions of this library and of the outside SDKs, reported after each sign-in.</summary>
public sealed class SDKVersion : IEquatable<SDKVersion>
{
    public string orbitSdk = "";
    public string adjustSdk = "";
    public string ironSourceSdk = "";
    public string maxSdk = "";
    public string admobSdk = "";
    public string firebaseSdk = "";
    public string facebookSdk = "";

    /// <summary>
    /// The comparison is ordinal, so "1.0" and "1.0.0" in one field are enough to make the records
    /// unequal.
    /// </summary>
    public bool Equals(SDKVersion? other) =>
        other is not null
        && other.GetType() == GetType()
        && (orbitSdk, adjustSdk, ironSourceSdk, maxSdk, admobSdk, firebaseSdk, facebookSdk)
            == (
                other.orbitSdk,
                other.adjustSdk,
                other.ironSourceSdk,
                other.maxSdk,
                other.admobSdk,
                other.firebaseSdk,
                other.facebookSdk
            );

    public override bool Equals(object? obj) => Equals(obj as SDKVersion);

    /// <summary>
    /// Must hash only fields that Equals compares. They are mutable, so changing one while the
    /// record is a dictionary key breaks its lookup.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(orbitSdk, adjustSdk, ironSourceSdk, maxSdk, admobSdk, firebaseSdk, facebookSdk);
}
