using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Foundation;

/// <summary>
/// Tagged pools of reusable scene objects, built from every pool template in the game's resources when the pooler is
/// created. An object is free while it is not active in the hierarchy, and goes back to its pool by being deactivated.
/// The pools outlive scene loads (the running world's <see cref="PoolState"/> keeps them); the next scene's pooler
/// rebuilds them.
/// </summary>
public sealed partial class ObjectPooler : Component
{
    /// <summary>Every pool by tag; kept across scene loads.</summary>
    public static Dictionary<string, ObjectPoolItem<Component>> poolList
    {
        get => Pools.Pools;
        set => Pools.Pools = value;
    }

    private static PoolState Pools => GameWorldState.Running.Pools;

    /// <summary>Registers this pooler and builds every pool.</summary>
    protected override void OnCreate()
    {
        GameWorldState.Of(World).Pools.Pooler = this;
        ResetPoolObjects(false);
    }

    /// <summary>Rebuilds every pool from the pool templates; with <paramref name="destroyOldObjects"/> every old copy is destroyed first, in use or not.</summary>
    public static void ResetPoolObjects(bool destroyOldObjects)
    {
        var world = RequireInstance().World;
        var state = Pools;
        if (destroyOldObjects)
        {
            foreach (var pool in state.Pools.Values)
            {
                foreach (var pooled in pool.poolObjects)
                {
                    if (Exists(pooled))
                    {
                        world.Destroy(pooled.SceneObject);
                    }
                }
            }
        }

        state.Pools.Clear();
        var templates = state.TemplateBuffer;
        templates.Clear();
        ResourceRegistry.Of(world).LoadAll(templates);
        foreach (var template in templates)
        {
            var item = new ObjectPoolItem<Component>
            {
                tag = template.poolTag,
                objectToPool = template.objectToPool,
                amountToPool = template.amountToPool,
                expandType = template.expandType,
            };
            CreatePoolObject(item, template.objectToPool.GetType());
        }

        templates.Clear();

        // Building the pools is load time: collect now rather than during play.
        GC.Collect();
    }

    /// <summary>
    /// Registers <paramref name="newPoolItem"/> when its tag is new, then adds its amount of inactive copies to the pool
    /// under that tag; <paramref name="type"/> is the component type taken from each copy. A second item under a known
    /// tag only adds copies of its own template; the registered template, amount and rule stay.
    /// </summary>
    public static void CreatePoolObject(ObjectPoolItem<Component> newPoolItem, Type type)
    {
        if (poolList.TryAdd(newPoolItem.tag, newPoolItem))
        {
            newPoolItem.poolObjects = new List<Component>(newPoolItem.amountToPool);
        }

        for (int i = 0; i < newPoolItem.amountToPool; i++)
        {
            SpawnPoolObject(newPoolItem, type).SceneObject.SetActive(false);
        }
    }

    /// <summary>One object of pool <paramref name="tag"/>, activated and placed at a world position and Euler rotation in degrees; null when the pool hands out nothing.</summary>
    public static T? GetPoolObject<T>(string tag, Vector3 spawnPosition, Vector3 eulerAngles) where T : Component
    {
        var pooled = TakeObject(poolList[tag]);
        if (pooled is null)
        {
            return null;
        }

        pooled.SceneObject.SetActive(true);
        pooled.Transform.SetPositionAndRotation(spawnPosition, Rotations.FromEuler(eulerAngles));
        return (T)pooled;
    }

    /// <summary>One object of pool <paramref name="tag"/> placed at the world origin without rotation, then attached under <paramref name="attachTransform"/>.</summary>
    public static T? GetPoolObject<T>(string tag, Transform attachTransform) where T : Component =>
        GetPoolObject<T>(tag, Vector3.Zero, Vector3.Zero, attachTransform);

    /// <summary>One object of pool <paramref name="tag"/> placed as the three-argument form, then attached under <paramref name="attachTransform"/> keeping its world placement.</summary>
    public static T? GetPoolObject<T>(string tag, Vector3 spawnPosition, Vector3 eulerAngles, Transform attachTransform) where T : Component
    {
        var pooled = GetPoolObject<T>(tag, spawnPosition, eulerAngles);
        pooled?.Transform.SetParent(attachTransform, keepWorldPlacement: true);
        return pooled;
    }

    /// <summary>Returns an object to its pool now.</summary>
    public static void AddPool(SceneObject addedObject) => addedObject.SetActive(false);

    private static Component? TakeObject(ObjectPoolItem<Component> pool)
    {
        var objects = pool.poolObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            // A copy destroyed with a parent it was attached to is never handed out again.
            if (!objects[i].SceneObject.ActiveInHierarchy && objects[i].IsAlive)
            {
                return objects[i];
            }
        }

        switch (pool.expandType)
        {
            case ExpandType.None:
                return null;
            case ExpandType.UseLast:
                var head = objects[0];
                if (!Exists(head))
                {
                    return null;
                }

                objects.RemoveAt(0);
                objects.Add(head);
                return head;
            case ExpandType.Expand:
                return SpawnPoolObject(pool, pool.objectToPool.GetType());
            default:
                throw new ArgumentOutOfRangeException(nameof(pool), pool.expandType, $"Pool '{pool.tag}' has an unknown expand rule.");
        }
    }

    private static Component SpawnPoolObject(ObjectPoolItem<Component> newPoolItem, Type type)
    {
        var world = RequireInstance().World;
        var copy = ResourceRegistry.Of(world).Instantiate(newPoolItem.objectToPool.SceneObject);
        copy.Name = newPoolItem.tag;
        var component = FindComponent(copy, type, newPoolItem.tag);
        poolList[newPoolItem.tag].poolObjects.Add(component);

        // Copies of a template's own object carry its pool description; they must not count as templates.
        if (copy.GetComponent<PoolObject>() is { } description)
        {
            world.Destroy(description);
        }

        return component;
    }

    private static Component FindComponent(SceneObject copy, Type type, string tag)
    {
        var components = Pools.ComponentBuffer;
        components.Clear();
        copy.GetComponents(components);
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
            {
                components.Clear();
                return component;
            }
        }

        components.Clear();
        throw new InvalidOperationException($"A copy for pool '{tag}' has no {type.Name} component.");
    }

    private static ObjectPooler RequireInstance() =>
        Pools.Pooler is { } pooler && Exists(pooler)
            ? pooler
            : throw new InvalidOperationException("There is no object pooler in the scene: add one before pools are built or used.");
}
