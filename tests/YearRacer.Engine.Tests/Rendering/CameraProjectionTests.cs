/*
 * Checks the mapping between world points and screen pixels, and the culling of spheres against
 * the view. The tests start from one camera whose 90° view makes the expected numbers easy to work
 * out by hand. WorldToScreen gives pixels in X and Y and the depth along the view in Z;
 * ScreenToRay must undo it.
 */
using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    // A camera at the origin looking along +z with a 90° vertical view on the default 540 x 960 screen:
    // at depth d the view spans ±d vertically and ±d × 540/960 horizontally.
    private static Camera MakeCamera()
    {
        var world = new TestWorld().World;
        var camera = world.CreateObject("camera").AddComponent<Camera>();
        camera.FieldOfView = 90f;
        return camera;
    }

    /// <summary>
    /// At depth 10 the half height is 10 and the half width 10 × 540/960 = 5.625. So y = -5 lands
    /// at 480 - 240 = 240, and x = -2.8125 at 270 - 135 = 135.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 270f, 480f)]
    [InlineData(0f, 10f, 10f, 270f, 960f)]
    [InlineData(0f, -5f, 10f, 270f, 240f)]
    [InlineData(5.625f, 0f, 10f, 540f, 480f)]
    [InlineData(-2.8125f, 0f, 10f, 135f, 480f)]
    public void Known_points_land_on_known_pixels_from_the_bottom_left(float x, float y, float z, float screenX, float screenY)
    {
        var camera = MakeCamera();

        var screen = camera.WorldToScreen(new Vector3(x, y, z));

        Assert.Equal(screenX, screen.X, 2);
        Assert.Equal(screenY, screen.Y, 2);
        Assert.Equal(z, screen.Z, 4);
    }

    [Fact]
    public void Projection_follows_the_camera_placement()
    {
        var camera = MakeCamera();
        camera.Transform.Position = new Vector3(0, 5, -10);
        camera.Transform.EulerAngles = new Vector3(0, 90, 0); // now looking along +x

        var screen = camera.WorldToScreen(new Vector3(10, 5, -10));

        Assert.Equal(270f, screen.X, 2);
        Assert.Equal(480f, screen.Y, 2);
        // This point is 5 to the side at depth 10, so it lands near x = 270 - 270 × 5/5.625 = 30.
        Assert.Equal(10f, screen.Z, 3);
        // Turning right puts the old forward (+z) on the left of the picture.
        Assert.True(camera.WorldToScreen(new Vector3(10, 5, -5)).X < 270f);
    }

    [Fact]
    public void A_ray_through_a_pixel_passes_through_the_point_that_projects_there()
    {
        var camera = MakeCamera();
        camera.Transform.Position = new Vector3(1, 2, 3);
        camera.Transform.EulerAngles = new Vector3(20, -30, 0);
        var point = new Vector3(4, 0, 12);
        var screen = camera.WorldToScreen(point);

        var ray = camera.ScreenToRay(new Vector2(screen.X, screen.Y));

        // With a direction of unit length, the dot product is the distance along the ray to the
        // place nearest the point. The ray passes through the point just when the two coincide.
        var closest = ray.GetPoint(Vector3.Dot(point - ray.Origin, ray.Direction));
        Approx.Equal(point, closest, 1e-3f);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth()
    {
        Assert.True(MakeCamera().WorldToScreen(new Vector3(0, 0, -3)).Z < 0f);
    }

    /// <summary>
    /// At depth 10 the side plane is at x = 5.625. A centre at 6.5 lies about 0.76 outside it, so
    /// radius 1 still reaches in; one at 8 lies about 2.07 outside, too far for radius 0.5. The
    /// case at depth 2000 relies on the camera's default far limit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]
    [InlineData(0f, 0f, -10f, 0.5f, false)]
    [InlineData(0f, 0f, 2000f, 0.5f, false)]
    [InlineData(8f, 0f, 10f, 0.5f, false)]
    [InlineData(6.5f, 0f, 10f, 1f, true)]
    [InlineData(0f, -10.5f, 10f, 1f, true)]
    public void The_frustum_keeps_spheres_that_reach_into_the_view(float x, float y, float z, float radius, bool visible)
    {
        var frustum = ViewFrustum.Of(MakeCamera());

        Assert.Equal(visible, frustum.Intersects(new Vector3(x, y, z), radius));
    }
}
