using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

/// <summary>Counts a car part from 0/10 up to 10/10 and over again, showing the count through the fill look.</summary>
internal sealed class ShowcaseFill : Component, IFrameUpdate
{
    private int _shown = -1;

    public WorldLabel? Label { get; set; }

    public void OnUpdate()
    {
        int count = (int)(World.Time.Time * 2.5 % 11);
        if (count == _shown)
        {
            return;
        }

        _shown = count;
        GetComponent<MeshRenderer>()!.GetMaterial().SetFloat(MaterialLooks.FillProperty, count / 10f);
        if (Label is not null)
        {
            Label.Text = $"{count}/10";
        }
    }
}
