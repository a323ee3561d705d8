using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>A text file encrypted with AES under a key that belongs to this device.</summary>
/// <remarks>The file is its initialisation vector followed by the cipher text.</remarks>
public sealed class EncryptStream(string path = "path")
{
    private const int k_KeyLength = 32;
    private const int k_InitializationVectorLength = 16;
    private const int KeyIterations = 1000;

    private static readonly byte[] k_Salt = Encoding.ASCII.GetBytes(BuildSettings.EncryptStreamSalt);

    /// <summary>Replaces the file. It is complete once the writer is disposed.</summary>
    public StreamWriter Writer
    {
        get
        {
            var vector = RandomNumberGenerator.GetBytes(k_InitializationVectorLength);
            var file = File.Create(path);
            file.Write(vector);
            using var aes = CreateCipher(vector);
            return new StreamWriter(new CryptoStream(file, aes.CreateEncryptor(), CryptoStreamMode.Write));
        }
    }

    public StreamReader Reader
    {
        get
        {
            var file = new MemoryStream(File.ReadAllBytes(path));
            var vector = new byte[k_InitializationVectorLength];
            file.ReadExactly(vector);
            using var aes = CreateCipher(vector);
            return new StreamReader(new CryptoStream(file, aes.CreateDecryptor(), CryptoStreamMode.Read));
        }
    }

    private static Aes CreateCipher(byte[] vector)
    {
        var device = Encoding.ASCII.GetBytes(DeviceIdentifier());
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(device, k_Salt, KeyIterations, HashAlgorithmName.SHA1, k_KeyLength);
        aes.IV = vector;
        return aes;
    }

    /// <summary>The system's machine id where it has one, or else the machine's name.</summary>
    private static string DeviceIdentifier() =>
        File.Exists("/etc/machine-id") && File.ReadAllText("/etc/machine-id").Trim() is { Length: > 0 } id
            ? id
            : Environment.MachineName;
}
