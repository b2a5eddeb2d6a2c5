using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

/// <summary>
/// The car models of a world, one per entry of the car list, each built once and kept on the world's shelf while
/// another is shown: a model change in play then builds nothing. Models are built at a level set-up (a load); one
/// that was destroyed with its level, or by a scene load, is built again at the next set-up. A model taken off the
/// shelf comes as a fresh copy would (see <see cref="World.Unshelve"/>).
/// </summary>
public sealed class CarModelShelf : IEngineSystem
{
    private readonly World _world;
    private Template?[] _templates = [];
    private SceneObject?[] _models = [];

    // The components of a model being built, kept so that a load that builds one again makes no new list.
    private readonly List<Component> _parts = [];

    private CarModelShelf(World world) => _world = world;

    /// <summary>The world's shelf, made on first use.</summary>
    public static CarModelShelf Of(World world) => world.GetOrAddSystem(created => new CarModelShelf(created));

    /// <summary>Builds, inactive, the model of every entry that has none on the shelf (a load's work).</summary>
    public void Stock(List<GameConfigs.CarModelChanges> models)
    {
        if (_models.Length != models.Count)
        {
            Array.Resize(ref _templates, models.Count);
            Array.Resize(ref _models, models.Count);
        }

        for (int i = 0; i < models.Count; i++)
        {
            if (models[i].car is { } template && (_templates[i] != template || !SceneObject.Exists(_models[i])))
            {
                Replace(i, template);
            }
        }
    }

    /// <summary>
    /// Shows the model of entry <paramref name="index"/> under <paramref name="parent"/> at the world
    /// <paramref name="position"/>, unturned and at its built size, as a fresh copy; null when the entry has no model.
    /// </summary>
    public SceneObject? Take(int index, Template? template, Transform parent, Vector3 position)
    {
        if (template is null)
        {
            return null;
        }

        var model = index < _models.Length && _templates[index] == template ? _models[index] : null;
        if (model is null || !model.IsAlive || model.ShelfPending || model.ActiveSelf)
        {
            // None kept, or shown or put back this very frame (the same entry again): a new copy stands in for it.
            return template.Instantiate(_world, position, Quaternion.Identity, parent);
        }

        _world.Unshelve(model, parent);
        model.GetComponent<PlayerShoot>()?.StartAfresh();
        model.Transform.LocalScale = Vector3.One;
        model.Transform.SetPositionAndRotation(position, Quaternion.Identity);
        model.SetActive(true);
        return model;
    }

    /// <summary>Puts a shown model back on the shelf, its tweens stopped; a model that is not the shelf's is destroyed.</summary>
    public void PutBack(SceneObject model)
    {
        if (Array.IndexOf(_models, model) < 0)
        {
            _world.Destroy(model);
            return;
        }

        KillTweens(model.Transform);
        _world.Shelve(model);
    }

    private void Replace(int index, Template template)
    {
        if (_models[index] is { } stale && !stale.ActiveSelf)
        {
            _world.Destroy(stale);
        }

        using (_world.BeginCreationBatch())
        {
            var model = template.Instantiate(_world);
            // Inactive before the batch ends: its hooks wait for its first showing.
            model.SetActive(false);
            _models[index] = model;
        }

        // What its first showing would make (particle buffers, collider watch lists) is made now, at the load.
        _models[index]!.GetComponentsInChildren(_parts, includeInactive: true);
        foreach (var component in _parts)
        {
            component.PrepareAhead();
        }

        _parts.Clear();

        _templates[index] = template;
    }

    // A tween of a shelved model would go on turning or scaling it; a destroyed model's end silently, and so do these.
    private static void KillTweens(Transform node)
    {
        Tweens.KillAll(node);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            KillTweens(children[i]);
        }
    }
}
