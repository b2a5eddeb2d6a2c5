using Raylib_cs;
using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;

namespace YearRacer.Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    // Over everything in the scene (no depth test), so a collider inside a mesh or flush with the road still shows.
    private static void DrawDebugLines(World world)
    {
        if (world.GetSystem<DebugDraw>() is not { Lines.Count: > 0 } draw)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        var lines = draw.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            Raylib_cs.Raylib.DrawLine3D(line.Start, line.End, line.Color.ToRaylib());
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }
}
