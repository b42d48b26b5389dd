/*
 * Ties an effect's lookup name to the clip that it plays.
 */
namespace Qelvora.Shell;

public sealed record SFXItem(string SFXName, AudioClip SFXFile);
