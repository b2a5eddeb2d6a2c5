/*
 * Shows the car's mesh and materials as a flat image in a round badge on a canvas of its own. A
 * template holds the recipe for a one-object car, the world's picture service is asked for a
 * sprite of it, and that sprite then replaces the inner image's plain circle.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Showcase;

public static partial class ShowcaseScene
{
    /// <summary>A badge in the top-left corner with a picture of the car drawn from its template.</summary>
    private static void BuildCarPicture(World world)
    {
        var template = new Template("Showcase car", root =>
        {
            var renderer = root.AddComponent<MeshRenderer>();
            renderer.Mesh = CarMesh();
            renderer.SetMaterials(CarMaterials());
        });
        var canvas = UICanvas.Create(world, "Car picture");
        var badge = InterfaceBox(world, canvas.Root, "Badge", new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(130f, -120f), new Vector2(200f, 200f));
        InterfaceImage(badge, BuiltInSprites.Circle, Color.FromHex("#1B2233D9"));
        var picture = InterfaceImage(InterfaceBox(world, badge, "Car", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f)), BuiltInSprites.Circle, Color.White);
        // The picture is requested at 128 by 128 while its box measures 200 by 200.
        picture.Sprite = TemplatePictures.For(world).Request(template, 128, 128);
    }
}
