using System.Text.RegularExpressions;

namespace Qelvora.Server;

public sealed class WordFilter(SeedFiles files)
{
    // A Latin word must stand alone, or innocent words that contain it would be hit. Chinese and Japanese have no gaps.
    private readonly Regex banned = new(
        string.Join(
            '|',
            files
                .Read<string[]>("banned-words.json")
                .Select(word =>
                    word.All(char.IsAscii) ? $"(?<![a-z]){Regex.Escape(word)}s?(?![a-z])" : Regex.Escape(word)
                )
                .Append("(?!)")
        ),
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    /// <summary>The text with every banned word turned into asterisks.</summary>
    public string Mask(string text) => banned.Replace(text, word => new string('*', word.Length));
}
