/*
 * Gives a color's red, green and blue as a vector, without alpha.
 */
namespace Qelvora.Desktop;

internal static class Colors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
    }
}
