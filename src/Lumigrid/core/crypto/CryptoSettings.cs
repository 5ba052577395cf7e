namespace Velmora.Crypto;

/// <summary>The build's cipher settings. Register one with <see cref="Assets"/> to replace the defaults.</summary>
public sealed class CryptoSettings
{
    public static CryptoSettings Current => Assets.Find<CryptoSettings>() ?? new CryptoSettings();

    /// <summary>
    /// For providers that are given no salt: the installation's setting "cryptoSalt", and none without it. Changing it makes
    /// what they stored unreadable.
    /// </summary>
    public byte[] DefaultSalt { get; init; } = [];
}
