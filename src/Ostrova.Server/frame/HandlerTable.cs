using System.Reflection;

namespace Ostrova.Server;

/// <summary>A static function of the context and at most one more parameter.</summary>
sealed class Handler(MethodInfo method, bool plain = false, int longest = int.MaxValue, Gate? gate = null)
{
    public bool Plain => plain;

    /// <summary>The level that it serves from, which the dispatcher checks before it runs.</summary>
    public Gate? Gate => gate;

    public MethodInfo Method => method;

    /// <summary>How long a request that it answers may be, in characters.</summary>
    public int Longest => longest;

    public Type? InputType { get; } = method.GetParameters().ElementAtOrDefault(1)?.ParameterType;

    public object? Invoke(Context context, object? input) =>
        method.Invoke(
            null,
            BindingFlags.DoNotWrapExceptions,
            null,
            InputType == null ? [context] : [context, input],
            null
        );

    /// <summary>Reads a request's own body as the second parameter wants it.</summary>
    public object? InvokeWithBody(Context context, string body) =>
        Invoke(context, InputType == null || InputType == typeof(string) ? body : Dispatcher.ReadBody(body, InputType));
}

/// <summary>Every handler and listener, found by their attributes.</summary>
sealed class HandlerTable
{
    const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, Handler> handlers = [];
    readonly ILookup<Type?, Handler> listeners;

    /// <param name="overrides">Further classes, whose handlers take the place of the server's own.</param>
    public HandlerTable(IEnumerable<Type> overrides)
    {
        var own = MethodsOf(ServerAssembly.Value.GetTypes());
        var extra = MethodsOf(overrides);
        foreach (var (key, handler) in own.SelectMany(HandlersIn))
        {
            if (handler.Gate == null)
                throw new InvalidOperationException(
                    $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name} names no feature, nor is it open to all."
                );
            if (!handlers.TryAdd(key, handler))
                throw new InvalidOperationException($"Two handlers answer {key}.");
        }
        foreach (var (key, handler) in extra.SelectMany(HandlersIn))
            handlers[key] = handler;

        listeners = own.Concat(extra)
            .Where(method => method.IsDefined(typeof(OnAttribute)))
            .OrderBy(method => method.GetCustomAttribute<OnAttribute>()!.Order)
            .ThenBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal)
            .Select(method => new Handler(method))
            .ToLookup(listener => listener.InputType);
    }

    public Handler? ForOperation(DATA_TYPE code) => handlers.GetValueOrDefault(code);

    /// <summary>How long the request of the kind that may be the longest is.</summary>
    public int LongestOperation =>
        longestOperation ??= handlers.Where(pair => pair.Key is DATA_TYPE).Max(pair => pair.Value.Longest);

    int? longestOperation;

    public Handler? ForMessage(Type request) => handlers.GetValueOrDefault(request);

    public Handler? ForPost(string path) => handlers.GetValueOrDefault(path);

    /// <summary>Every handler of an operation, a socket message or a post, by its code, record type or path.</summary>
    public IReadOnlyDictionary<object, Handler> All => handlers;

    public IEnumerable<Handler> ListenersOf(Type happening) => listeners[happening];

    static List<MethodInfo> MethodsOf(IEnumerable<Type> types) =>
        [.. types.SelectMany(t => t.GetMethods(StaticMethods))];

    static IEnumerable<(object Key, Handler Handler)> HandlersIn(MethodInfo method)
    {
        var gate = Gates.Of(method);
        return
        [
            .. method
                .GetCustomAttributes<HandlesAttribute>()
                .Select(a => (a.Code, new Handler(method, a.Plain, a.Longest, gate))),
            .. method
                .GetCustomAttributes<HandlesMessageAttribute>()
                .Select(a => (a.Request, new Handler(method, a.Plain, a.Longest, gate))),
            .. method
                .GetCustomAttributes<HandlesPostAttribute>()
                .Select(a => (a.Path, new Handler(method, gate: gate))),
        ];
    }
}
