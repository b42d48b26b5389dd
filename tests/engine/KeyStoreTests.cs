/*
 * Checks that a KeyStore keeps its values in one file, that encoded ones can be read with the
 * right secret alone, and how it takes a damaged file. Each read goes through a new KeyStore on
 * the same path, so the answer has to come from disk and not from the memory of the store that
 * wrote it.
 */
namespace Qelvora.Tests;

public class KeyStoreTests : EngineTest
{
    private string StorePath => Path.Combine(Home, "store.json");

    [Fact]
    public void Values_outlive_the_process_and_encoded_ones_need_the_secret()
    {
        var store = new KeyStore(StorePath, "one");
        store.Set("token", "hunter2", encode: true);
        store.Set("volume", 0.5f);

        Assert.DoesNotContain("hunter2", File.ReadAllText(StorePath));
        Assert.Equal("hunter2", new KeyStore(StorePath, "one").Get("token", ""));
        // The wrong secret gives the caller's fallback, not an exception, and plain values stay
        // readable.
        Assert.Equal("none", new KeyStore(StorePath, "two").Get("token", "none"));
        Assert.Equal(0.5f, new KeyStore(StorePath, "two").Get("volume", 1f));
    }

    [Fact]
    public void A_write_replaces_the_file_and_never_touches_the_old_one()
    {
        var store = new KeyStore(StorePath, "");
        store.Set("level", 1);
        var before = File.ReadAllText(StorePath);
        // Sharing Delete lets the file be replaced while this reader holds it; a write in place
        // would show up in the old text.
        using var old = new StreamReader(
            new FileStream(StorePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );

        store.Set("level", 2);

        Assert.Equal(before, old.ReadToEnd());
        Assert.Equal(2, new KeyStore(StorePath, "").Get("level", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"level\":\"1")]
    public void A_damaged_store_is_set_aside_and_logged(string content)
    {
        File.WriteAllText(StorePath, content);
        Assert.Equal(7, new KeyStore(StorePath, "").Get("level", 7));
        Assert.Equal(content, File.ReadAllText(StorePath + ".damaged"));
        Assert.Contains(Logged, line => line.Contains("damaged"));
    }
}
