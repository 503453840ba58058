using System.Security.Cryptography;
using System.Text;

namespace Linchpin.Base;

// Keys and vectors come from the caller as ASCII text. Both ciphers run in CBC mode with PKCS#7 padding.
public static partial class CryptUtils
{
    // Laid over the even and the odd bytes of a text before it is encrypted. Stored texts depend on these values.
    private static readonly byte[] TripleDesMasks = [0x5A, 0xC3];
    private static readonly byte[] AesMasks = [0x96, 0x2D];

    /// <summary>Triple DES, AES or no encryption.</summary>
    public enum EncryptType
    {
        C = 1,
        T = 2,
        N = 3,
    }

    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => EncryptC(content, pw, iv),
        EncryptType.T => EncryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => DecryptC(content, pw, iv),
        EncryptType.T => DecryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Encrypt(string content, string pw, string iv, string encryptType) =>
        Encrypt(content, pw, iv, ParseType(encryptType));

    public static string Decrypt(string content, string pw, string iv, string encryptType) =>
        Decrypt(content, pw, iv, ParseType(encryptType));

    // Only a name exactly as declared: the runtime's parser would also take numbers, blanks and "C,T", and so hand back
    // the plain text or nothing where the caller asked for a cipher.
    private static EncryptType ParseType(string name) =>
        Enum.GetNames<EncryptType>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<EncryptType>(name)
            : throw new ArgumentException($"\"{name}\" is not an encryption type.", nameof(name));

    public static string EncryptC(string content, string pw, string iv) =>
        Convert.ToBase64String(TripleDESEncrypt(Mask(Encoding.UTF8.GetBytes(content), TripleDesMasks), pw, iv));

    public static string DecryptC(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(Mask(TripleDESDecrypt(Convert.FromBase64String(content), pw, iv), TripleDesMasks));

    public static string EncryptT(string content, string pw, string iv) =>
        Convert.ToBase64String(AESEncrypt(Mask(Encoding.UTF8.GetBytes(content), AesMasks), pw, iv));

    public static string DecryptT(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(Mask(AESDecrypt(Convert.FromBase64String(content), pw, iv), AesMasks));

    public static byte[] TripleDESEncrypt(byte[] data, string key, string iv) =>
        Transform(TripleDES.Create(), data, key, iv, encrypt: true);

    public static byte[] TripleDESDecrypt(byte[] data, string key, string iv) =>
        Transform(TripleDES.Create(), data, key, iv, encrypt: false);

    public static byte[] AESEncrypt(byte[] data, string key, string iv) => Transform(Aes.Create(), data, key, iv, encrypt: true);

    public static byte[] AESDecrypt(byte[] data, string key, string iv) => Transform(Aes.Create(), data, key, iv, encrypt: false);

    private static byte[] Transform(SymmetricAlgorithm cipher, byte[] data, string key, string iv, bool encrypt)
    {
        using (cipher)
        {
            // Not the one-shot EncryptCbc, which refuses the 16-byte keys of Triple DES on Linux.
            (cipher.Key, cipher.IV) = (Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv));
            using var transform = encrypt ? cipher.CreateEncryptor() : cipher.CreateDecryptor();
            return transform.TransformFinalBlock(data, 0, data.Length);
        }
    }

    private static byte[] Mask(byte[] bytes, byte[] masks) =>
        [.. bytes.Select((value, index) => (byte)(value ^ masks[index % masks.Length]))];
}
