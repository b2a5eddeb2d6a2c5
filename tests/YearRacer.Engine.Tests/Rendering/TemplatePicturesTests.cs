/*
 * Checks that a picture request returns a blank sprite at once and queues the drawing for the
 * host.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class TemplatePicturesTests
{
    [Fact]
    public void A_request_hands_out_a_transparent_sprite_of_the_size_and_waits_for_the_host()
    {
        var world = new TestWorld().World;
        var pictures = TemplatePictures.For(world);
        var template = new Template("Car", root => root.AddComponent<MeshRenderer>().Mesh = MeshBuilder.Box());

        var sprite = pictures.Request(template, 64, 48);

        Assert.Equal((64, 48), (sprite.Width, sprite.Height));
        Assert.All(sprite.Pixels, b => Assert.Equal(0, b));
        var taken = new List<PictureRequest>();
        pictures.TakePending(taken);
        // The queued request must point at the very sprite handed out, because whoever asked
        // already holds it. Taking the requests also empties the queue.
        Assert.Same(sprite, Assert.Single(taken).Target);
        Assert.Equal(0, pictures.PendingCount);
    }
}
