namespace Qelvora.World;

/// <summary>A lit logo that runs through its pictures and flickers between the third and the fourth.</summary>
public sealed class LogoEmissionChange() : PictureCycle(MaterialPictures.EmissionMap)
{
    private const int Flashes = 5;
    private const float FlashSeconds = 0.2f;

    protected override IEnumerable<(int Index, float Seconds)> Round()
    {
        var last = textureList.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            for (var flash = 0; i == 3 && i < last && flash < Flashes; flash++)
            {
                yield return (3, FlashSeconds);
                yield return (2, FlashSeconds);
            }
            yield return (i, i == 2 && i < last ? FlashSeconds : ShortWaitTime);
        }
    }
}
