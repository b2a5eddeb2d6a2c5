using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

/// <summary>
/// The car's model switcher on the car root: follows the car's year through the configured car models and swaps the
/// visible model with an effect, a sound and a spin; it shows the first model when the level is set up.
/// </summary>
public sealed class CarShapeShift : Component
{
    /// <summary>Played at every model swap.</summary>
    public ParticleEffect? changeParticles;

    /// <summary>The car models by year, taken from the configuration in force at <see cref="Init"/>.</summary>
    public List<GameConfigs.CarModelChanges> carYearList = [];

    private SceneObject? _currentCarObj;
    private Transform _myTransform = null!;
    private int _carIndex;

    /// <summary>Index of the car model entry announced last; read by the car progress widget.</summary>
    public int checkCarIndex;

    private int _shapeShiftSoundId;

    /// <summary>The car model in use, or null.</summary>
    public SceneObject? CurrentCar => _currentCarObj;

    /// <summary>
    /// Subscribes first to the controller's model and year events, takes the car list, spawns the model of the car's
    /// starting year and silences that first swap sound.
    /// </summary>
    public void Init()
    {
        var controller = GetComponent<PlayerController>() ?? PlayerController.Instance!;
        controller.OnShapeShift += ShapeShift;
        controller.OnYearChange += CheckShapeShift;
        carYearList = GameManager.Instance!.gameConfigs.carYearList;
        // Every model the year may reach has its body made now, so a first change to it in play builds only its objects.
        foreach (var model in carYearList)
        {
            model.car?.Prepare();
        }

        // Then every model is built once for the world (each change in play only switches between them).
        CarModelShelf.Of(World).Stock(carYearList);

        _myTransform = Transform;
        // A bought starting year shows its own model from the start, not the first one until the first year change.
        StepToYear(controller.year);
        checkCarIndex = _carIndex;
        controller.RaiseShapeShift();
        AudioManager.For(World).Stop(_shapeShiftSoundId);
    }

    /// <summary>Steps through the thresholds the year has crossed and announces a changed model once.</summary>
    public void CheckShapeShift()
    {
        StepToYear(Controller.year);
        if (_carIndex != checkCarIndex)
        {
            checkCarIndex = _carIndex;
            Controller.RaiseShapeShift();
        }
    }

    /// <summary>Shows the model of the current entry afresh (the shown one goes back to the shelf) with particles, the swap sound and a spin.</summary>
    public void ShapeShift()
    {
        changeParticles?.Play();
        if (GameManager.Instance?.SoundTable.ShapeshiftVoice is { } voice)
        {
            _shapeShiftSoundId = AudioManager.For(World).Play(voice);
        }

        var shelf = CarModelShelf.Of(World);
        if (SceneObject.Exists(_currentCarObj))
        {
            shelf.PutBack(_currentCarObj!);
        }

        _currentCarObj = shelf.Take(_carIndex, carYearList[_carIndex].car, _myTransform, _myTransform.Position);
        var movement = Controller.movement;
        movement.graphics = _currentCarObj?.Transform;
        movement.Spiin();
    }

    // Only the thresholds crossed count; once the last entry is reached it is kept.
    private void StepToYear(int year)
    {
        while (_carIndex < carYearList.Count - 1)
        {
            if (year >= carYearList[_carIndex + 1].year)
            {
                _carIndex++;
            }
            else if (_carIndex < carYearList.Count && year >= 1 && _carIndex > 0 && year < carYearList[_carIndex].year)
            {
                _carIndex--;
            }
            else
            {
                break;
            }
        }
    }

    private PlayerController Controller => GetComponent<PlayerController>() ?? PlayerController.Instance!;
}
