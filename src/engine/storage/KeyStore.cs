/*
 * Holds each value as JSON text in a dictionary that the constructor fills from the file. Set,
 * Delete and DeleteAll change the dictionary and then rewrite the whole file through AtomicFile,
 * while Get works from memory alone. An encoded value is encrypted with AES-GCM before it is
 * stored, and its prefix tells Get to decrypt it first.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qelvora.Engine;

/// <summary>Typed values by key in one file. An encoded value is sealed with a key made from a secret.</summary>
public sealed class KeyStore
{
    /// <summary>
    /// No JSON text starts with this, so a plain value cannot pass for a sealed one.
    /// </summary>
    private const string SealedMark = "sealed:";
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly string path;
    private readonly byte[] sealKey;
    private readonly Dictionary<string, string> values;

    public KeyStore(string path, string secret)
    {
        this.path = path;
        // Hashing gives the 32 bytes of an AES-256 key from a secret of any length. Under another
        // secret, sealed values fail to decrypt and Get returns the fallback.
        sealKey = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
        values = Read();
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, encoded or not; the fallback when there is none or it cannot be read as a <typeparamref name="T"/>.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (values.GetValueOrDefault(key) is not { } text)
            return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(text.StartsWith(SealedMark) ? Unseal(text) : text) ?? fallback;
        }
        catch (Exception error)
            when (error is JsonException or CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning($"The stored value of {key} cannot be read.");
            return fallback;
        }
    }

    public void Set<T>(string key, T value, bool encode = false)
    {
        var text = JsonSerializer.Serialize(value);
        values[key] = encode ? Seal(text) : text;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so the next save that succeeds writes it too.
            Log.Error($"{path} cannot be written: {error.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // Moving the file keeps its content from being overwritten by the next Save.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(path)}.damaged.");
            return [];
        }
    }

    private string Seal(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        // The order is nonce, tag, ciphertext: 5 bytes of text make 12 + 16 + 5 = 33 bytes. Unseal
        // slices by the same sizes.
        var box = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        // GCM must not see a nonce twice under one key, so each call draws a new one.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(sealKey, TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return SealedMark + Convert.ToBase64String(box);
    }

    private string Unseal(string text)
    {
        var box = Convert.FromBase64String(text[SealedMark.Length..]).AsSpan();
        var secret = box[(NonceSize + TagSize)..];
        var plain = new byte[secret.Length];
        using var cipher = new AesGcm(sealKey, TagSize);
        // Throws if the tag does not match, which Get turns into the fallback.
        cipher.Decrypt(box[..NonceSize], secret, box.Slice(NonceSize, TagSize), plain);
        return Encoding.UTF8.GetString(plain);
    }
}
