using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvid.Engine;

/// <summary>
/// Single objects by type, handed to every public method named <c>Construct</c> or <c>Inject</c>, base class first. An
/// object exists before it is constructed, so objects may depend on each other in cycles; a <c>Construct</c> should
/// therefore store its collaborators and not use them. What a scope lacks, it asks its parent for.
/// </summary>
public sealed class Container(Container? parent) : IDisposable
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> Receivers = new();

    private readonly OrderedDictionary<Type, Binding> bindings = [];
    private readonly Dictionary<Type, List<Binding>> byInterface = [];
    private readonly List<object> queued = [];

    public bool IsBound<T>() => Lookup(typeof(T)) is not null;

    /// <summary>Binds an existing object. A component is injected by its scene; anything else by <see cref="QueueForInject"/>.</summary>
    public T Bind<T>(T instance) where T : class
    {
        bindings.Add(typeof(T), new Binding(this, null) { Instance = instance });
        return instance;
    }

    /// <summary>Binds one object that is made and injected on first request, and disposed with the scope.</summary>
    public void BindLazy<T>(Func<T> create) where T : class => bindings.Add(typeof(T), new Binding(this, create));

    public void BindLazy<T>() where T : class, new() => BindLazy(() => new T());

    /// <summary>
    /// Binds one object under its own type and under each interface that it implements. It is made and injected on first
    /// request, or else once this scope's bindings are all made. An interface that several objects share can be resolved
    /// only through <see cref="ResolveAll"/>.
    /// </summary>
    public void BindWithInterfaces<T>() where T : class, new()
    {
        var binding = new Binding(this, () => new T()) { Eager = true };
        bindings.Add(typeof(T), binding);
        foreach (var face in typeof(T).GetInterfaces())
            (byInterface.TryGetValue(face, out var shared) ? shared : byInterface[face] = []).Add(binding);
    }

    /// <summary>Has the object injected once all of this scope's bindings are made.</summary>
    public void QueueForInject(object target) => queued.Add(target);

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T), null);

    /// <summary>Every object of this scope whose bound type is a <typeparamref name="T"/>, in binding order.</summary>
    public List<T> ResolveAll<T>() => [.. bindings.Keys.Where(typeof(T).IsAssignableFrom).ToList().Select(type => (T)Resolve(type, null))];

    /// <summary>The objects of this scope that have been made so far and are a <typeparamref name="T"/>, in binding order.</summary>
    public List<T> Made<T>() => [.. bindings.Values.Select(binding => binding.Instance).OfType<T>()];

    public void Inject(object target)
    {
        foreach (var method in Receivers.GetOrAdd(target.GetType(), FindReceivers))
        {
            object[] arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType, target));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    public void Dispose()
    {
        foreach (var binding in bindings.Values)
        {
            if (binding is { Create: not null, Instance: IDisposable owned })
                owned.Dispose();
        }
    }

    internal void Complete()
    {
        queued.ForEach(Inject);
        queued.Clear();
        foreach (var (type, binding) in bindings.ToList())
        {
            if (binding.Eager)
                Resolve(type, null);
        }
        foreach (var initializable in ResolveAll<IInitializable>())
            initializable.Initialize();
    }

    private static MethodInfo[] FindReceivers(Type type) =>
    [
        .. type.BaseType is null ? [] : FindReceivers(type.BaseType),
        .. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(method => method.Name is "Construct" or "Inject"),
    ];

    private Binding? Lookup(Type type) =>
        bindings.GetValueOrDefault(type) ?? (byInterface.TryGetValue(type, out var shared) ? shared[0] : parent?.Lookup(type));

    private object Resolve(Type type, object? asker)
    {
        string who = asker?.GetType().Name ?? "A caller";
        if (!bindings.ContainsKey(type) && byInterface.TryGetValue(type, out var shared) && shared.Count > 1)
            throw new InvalidOperationException($"{who} needs one {type.Name}, but {shared.Count} are bound.");
        var binding = Lookup(type) ?? throw new InvalidOperationException($"{who} needs a {type.Name}, but none is bound.");
        if (binding.Instance is null)
        {
            binding.Instance = binding.Create!();
            binding.Scope.Inject(binding.Instance);
        }
        return binding.Instance;
    }

    private sealed record Binding(Container Scope, Func<object>? Create)
    {
        public object? Instance { get; set; }

        /// <summary>Made when the scope is complete, whether asked for or not.</summary>
        public bool Eager { get; init; }
    }
}
