using System.Collections.Frozen;
using System.Reflection;

namespace Norvo;

/// <summary>Hands out scene objects by the name of their template, and takes them back in place of destroying them.</summary>
public sealed class NRPool
{
    static readonly FrozenDictionary<string, Type> PooledClasses = typeof(NRPool).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(NRRecycleItem)) && !type.IsAbstract)
        .ToFrozenDictionary(TemplateNameOf);

    readonly Dictionary<string, Action<Node>> molds = [];
    readonly Dictionary<string, List<NRRecycleItem>> pools = [];

    public enum RECYCLE_STATE
    {
        PREPARED,
        ABANDONED,
        OCCUPIED,
    }

    public static NRPool Instance => Stage.Current.State<NRPool>();

    /// <summary>The templates that the game's own pooled classes are.</summary>
    public static IEnumerable<string> TemplateNames => PooledClasses.Keys;

    /// <summary>
    /// Adds a template that is no pooled class of the game. <paramref name="build"/> furnishes each new, inactive node.
    /// </summary>
    public static void Define(string itemName, Action<Node> build) => Instance.AddMold(itemName, build);

    /// <summary>
    /// The earliest-made free instance, or a new one. Under a parent it starts at the origin; its scale and rotation are as
    /// left.
    /// </summary>
    public static Node GetItem(string itemName, Node? parent = null) => Instance._GetItem(itemName, parent).Node;

    /// <summary>As <see cref="GetItem"/>, answering a component of the instance; null when it has none of that type.</summary>
    public static T GetItem<T>(string itemName, Node? parent = null) where T : Component => GetItem(itemName, parent).Get<T>()!;

    /// <summary>An instance of the template that the pooled class <typeparamref name="T"/> is.</summary>
    public static T GetItem<T>(Node? parent) where T : NRRecycleItem => GetItem<T>(Template<T>.Name, parent);

    public static void Abandon(Node go) =>
        Abandon(go.Get<NRRecycleItem>() ?? throw new ArgumentException($"{go} is not from the pool.", nameof(go)));

    public static void Abandon(NRRecycleItem item) => NRRecycler.Abandon(item);

    public static void AbandonAll(string itemName) => Instance._AbandonAll(itemName);

    public static void AbandonAll() => Instance.pools.Keys.ToList().ForEach(AbandonAll);

    /// <summary>Makes free instances until the template has at least <paramref name="count"/>.</summary>
    public static void WarmUp(string itemName, int count) => Instance._WarmUp(itemName, count);

    static string TemplateNameOf(Type type) => type.GetCustomAttribute<TemplateAttribute>()?.Name ?? type.Name;

    NRRecycleItem _GetItem(string itemName, Node? parent)
    {
        var item = FindFree(PoolOf(itemName)) ?? CreateRecycleItem(itemName);
        item.Node.SetParent(parent ?? NRRecycler.Instance.Node);
        if (parent != null)
            item.Node.LocalPosition = Vector3.Zero;
        item.RecycleState = RECYCLE_STATE.OCCUPIED;
        item.ResetItem();
        return item;
    }

    void _AbandonAll(string itemName) => pools[itemName].FindAll(item => item.IsOccupied && item.Exists).ForEach(Abandon);

    void _WarmUp(string itemName, int count)
    {
        for (int left = GetCountToMake(itemName, count); left > 0; left--)
        {
            var item = CreateRecycleItem(itemName);
            item.ResetItem();
            item.ReleaseItem();
        }
    }

    int GetCountToMake(string itemName, int count) => count - PoolOf(itemName).Count;

    static NRRecycleItem? FindFree(List<NRRecycleItem> pool)
    {
        for (int i = 0; i < pool.Count; i++)
        {
            if (!pool[i].Exists)
                pool.RemoveAt(i--);
            else if (pool[i].IsPrepared)
                return pool[i];
        }

        return null;
    }

    List<NRRecycleItem> PoolOf(string itemName)
    {
        if (!pools.ContainsKey(itemName))
            CreateMold(itemName);
        return pools[itemName];
    }

    void CreateMold(string itemName)
    {
        if (!PooledClasses.TryGetValue(itemName, out var type))
        {
            Log.Info("itemName : " + itemName);
            throw new KeyNotFoundException($"No template is named {itemName}.");
        }

        AddMold(itemName, node => node.Add((NRRecycleItem)Activator.CreateInstance(type)!));
    }

    void AddMold(string itemName, Action<Node> build)
    {
        molds[itemName] = build;
        pools.TryAdd(itemName, []);
    }

    NRRecycleItem CreateRecycleItem(string itemName)
    {
        var node = new Node(itemName, active: false) { SurvivesScenes = true };
        molds[itemName](node);
        var item = node.GetOrAdd<NRRecycleItem>();
        pools[itemName].Add(item);
        return item;
    }

    static class Template<T>
    {
        public static readonly string Name = TemplateNameOf(typeof(T));
    }
}
