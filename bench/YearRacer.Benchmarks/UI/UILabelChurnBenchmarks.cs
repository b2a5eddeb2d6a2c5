using System.Numerics;
using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Benchmarks.UI;

/// <summary>
/// 200 labels whose text changes every frame, as health and price labels over the track do. <see cref="TextOnly"/> is
/// the cost of the texts themselves; <see cref="UIFrame"/> adds the pointer step and the layout, which should add
/// next to nothing because a new text moves no rectangle.
/// </summary>
[MemoryDiagnoser]
public class UILabelChurnBenchmarks
{
    private const int LabelCount = 200;
    private static readonly string[] Texts = [.. Enumerable.Range(0, 100).Select(i => $"{i * 7} HP")];
    private readonly UILabel[] _labels = new UILabel[LabelCount];
    private World _world = null!;
    private UIEventSystem _events = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(1);
        var canvas = UICanvas.Create(_world);
        for (int i = 0; i < LabelCount; i++)
        {
            var rect = UIRect.Create(_world, $"Label {i}", canvas.Transform);
            rect.SizeDelta = new Vector2(120f, 40f);
            rect.AnchoredPosition = new Vector2((i % 20) * 50f, (i / 20) * 60f);
            _labels[i] = rect.SceneObject.AddComponent<UILabel>();
        }

        _events = UIEventSystem.Of(_world);
        for (int i = 0; i < 10; i++)
        {
            UIFrame();
        }
    }

    [Benchmark(Baseline = true)]
    public void TextOnly() => ChangeTexts();

    [Benchmark]
    public void UIFrame()
    {
        ChangeTexts();
        _events.AfterInput(_world.Input);
        _events.RefreshLayout();
    }

    private void ChangeTexts()
    {
        _frame++;
        for (int i = 0; i < LabelCount; i++)
        {
            _labels[i].Text = Texts[(_frame + i) % Texts.Length];
        }
    }
}
