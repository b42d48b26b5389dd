using Qelvora.Desktop;
using SDL;
using static SDL.SDL3;

namespace Qelvora.Tests.Desktop;

/// <summary>The machine's cameras through SDL, as far as they can be tried without a camera.</summary>
public sealed class SdlCameraTests : EngineTest
{
    [Fact]
    public void A_frame_in_a_webcam_format_becomes_an_upright_colour_picture()
    {
        // Two rows of four pixels packed two by two as luma, blue, luma, red: white on the left, black on the right,
        // then a pure red pair and a pure blue pair.
        byte[] pixels = [235, 128, 235, 128, 16, 128, 16, 128, 81, 90, 81, 240, 41, 240, 41, 110];
        using var picture = SdlCameras.Convert(4, 2, SDL_PixelFormat.SDL_PIXELFORMAT_YUY2, pixels, 8);
        Assert.NotNull(picture);
        Assert.Equal((4, 2), (picture.Width, picture.Height));
        using var bitmap = SkiaSharp.SKBitmap.FromImage(picture);
        var (white, black, red, blue) = (
            bitmap.GetPixel(0, 0),
            bitmap.GetPixel(3, 0),
            bitmap.GetPixel(0, 1),
            bitmap.GetPixel(3, 1)
        );
        Assert.True(white.Red > 240 && white.Green > 240 && white.Blue > 240, $"white came out {white}");
        Assert.True(black.Red < 15 && black.Green < 15 && black.Blue < 15, $"black came out {black}");
        Assert.True(red.Red > 200 && red.Green < 60 && red.Blue < 60, $"red came out {red}");
        Assert.True(blue.Blue > 200 && blue.Red < 60 && blue.Green < 90, $"blue came out {blue}");
    }

    [Fact]
    public void Without_a_camera_for_SDL_to_find_the_virtual_cameras_stand_in()
    {
        SDL_SetHint(SDL_HINT_CAMERA_DRIVER, "dummy");
        using var cameras = new SdlCameras();
        Assert.Empty(cameras.Find());
        Cameras.Host = cameras;
        try
        {
            Assert.Equal([Cameras.VirtualBack, Cameras.VirtualFront], Cameras.Devices.Select(device => device.Name));
            Assert.All(Cameras.Devices, device => Assert.True(device.IsVirtual));
            var feed = Cameras.Open(Cameras.Devices[0], 640, 480);
            feed.Play();
            StepUntil(() => feed.Frame != null);
            Assert.Equal((640, 480), (feed.Width, feed.Height));
            feed.Stop();
        }
        finally
        {
            Cameras.Host = null;
            SDL_ResetHint(SDL_HINT_CAMERA_DRIVER);
        }
    }
}
