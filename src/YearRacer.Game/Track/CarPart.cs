using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Routines;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

/// <summary>
/// A floating car part with a count such as 3/10: every hit adds its increment, and the part leaves for the conveyor
/// when it is full (after a short pause) or when the car drives into it (with whatever count it has). The year gate
/// down the lane takes its count. Hits wake its sideways sliding, if it has a mover for that; leaving stops every mover.
/// </summary>
public sealed partial class CarPart : Component, IShootable, IPlayerCollideable
{
    /// <summary>World x of the conveyor lane that collected parts slide to.</summary>
    public const float ConveyorX = -5.36f;

    private const float PauseWhenFullSeconds = 0.5f;
    private const float SlideSeconds = 0.4f;

    /// <summary>The current count; what the part is worth at the year gate.</summary>
    public int partsNumber;

    /// <summary>The count at which the part is full.</summary>
    public int maxParts = 10;

    /// <summary>The count each hit adds.</summary>
    public int increment = 1;

    /// <summary>Shows the count as count/maximum.</summary>
    public WorldLabel? numberText;

    /// <summary>Look variants; one is drawn at creation (never the last one of the array).</summary>
    public Mesh[] meshes = [];

    /// <summary>Receives the drawn mesh; its renderer carries the fill material.</summary>
    public MeshRenderer? smr;

    private Transform _myTransform = null!;
    private Material? _fillMat;
    private float _completion;
    private MoveOnHit? _moveOnHit;
    private MoveOnPlayerCollide? _moveOnPlayerCollide;
    // Once set off, later hits keep the count and contacts do nothing, so the belt never carries a part twice.
    private bool _leaving;
    private IReadOnlyList<string> _texts = [];
    private Action? _addToConveyor;

    // Made with the type, before the first part is built: a lambda is made at its first use, which comes in play.
    private static readonly Action<Component> SlideAway = static part => ((CarPart)part).SlideToConveyor();

    // Declared so that the type is set up before its first instance, not at the first use of SlideAway.
    static CarPart()
    {
    }
    private TweenHandle _punch;

    /// <summary>True once the part has set off for the conveyor; hits no longer change its count.</summary>
    public bool IsLeaving => _leaving;

    /// <summary>Draws the look, starts the bobbing and shows the count.</summary>
    protected override void OnCreate()
    {
        // The upper bound is excluded, so the last variant never shows and a single variant always does.
        int variant = meshes.Length > 1 ? World.Random.Range(0, meshes.Length - 1) : 0;
        _myTransform = Transform;
        _myTransform.TweenLocalMoveY(0.3f, 2f).SetRelative().SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        if (smr is not null)
        {
            if (meshes.Length > 0)
            {
                smr.Mesh = meshes[variant];
            }

            _fillMat = smr.GetMaterial();
        }

        // Every count the part can show, made once per world, so neither a hit nor a new copy of the level allocates it.
        _texts = FractionTexts.Of(World).For(maxParts);

        _moveOnHit = GetComponent<MoveOnHit>();
        _moveOnPlayerCollide = GetComponent<MoveOnPlayerCollide>();
        _addToConveyor = () => ConveyorBelt.Instance?.AddPartConveyor(_myTransform);
        UpdateText();
    }

    /// <summary>A hit: the count grows by the increment (a full part sets off) and the sliding wakes, with the hit sound.</summary>
    public void OnShoot()
    {
        // A part on its way to the lane keeps its mover off, which would drag it out of the lane again; the hit that
        // fills it wakes the mover for the pause, and the slide to the lane stops it.
        if (!_leaving)
        {
            SlidingMovers.Wake(_moveOnHit);
            IncreasePartsNumber();
        }

        if (GameManager.Instance?.SoundTable.BulletHit is { } hit)
        {
            AudioManager.For(World).Play(hit);
        }
    }

    /// <summary>The car drove into the part: it leaves at once with its count.</summary>
    public void OnPlayerCollide() => Collected();

    private void IncreasePartsNumber()
    {
        int next = partsNumber + increment;
        if (next < maxParts)
        {
            partsNumber = next;
            // A punch starts from the scale it finds, so the one still running ends first and the size never creeps.
            _punch.Complete();
            _punch = _myTransform.PunchScale(new System.Numerics.Vector3(0.2f), 0.3f, 20, 1f);
        }
        else
        {
            partsNumber = maxParts;
            CollectedWithAnim();
        }

        UpdateText();
    }

    private void UpdateText()
    {
        if (numberText is not null)
        {
            numberText.Text = partsNumber < _texts.Count ? _texts[partsNumber] : $"{partsNumber}/{maxParts}";
        }

        _completion = maxParts > 0 ? (float)partsNumber / maxParts : 1f;
        _fillMat?.SetFloat(MaterialLooks.FillProperty, _completion);
    }

    private void Collected()
    {
        if (_completion >= 1f || _leaving)
        {
            return;
        }

        _leaving = true;
        numberText?.SceneObject.SetActive(false);
        SlideToConveyor();
    }

    private void CollectedWithAnim()
    {
        _leaving = true;
        numberText?.SceneObject.SetActive(false);
        this.AfterRealSeconds(PauseWhenFullSeconds, SlideAway);
    }

    private void SlideToConveyor()
    {
        _myTransform.TweenMoveX(ConveyorX, SlideSeconds).SetEase(Ease.OutCubic).OnComplete(_addToConveyor!);
        SlidingMovers.Stop(_moveOnHit, _moveOnPlayerCollide);
    }
}
