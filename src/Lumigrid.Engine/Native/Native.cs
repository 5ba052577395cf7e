using System.Collections.Concurrent;
using System.Reflection;

namespace Lumigrid.Engine;

/// <summary>What the game hands to a native class so that it can send named messages back.</summary>
public interface INativeMessageHandler
{
    void OnMessage(string message, string data);
}

/// <summary>A native class that answers calls by itself, where its methods are not known beforehand.</summary>
public interface INativeClass
{
    object? Call(string method, object?[] arguments);
}

public sealed record NativeCall(string ClassName, string Method, IReadOnlyList<object?> Arguments);

/// <summary>No such class or method is installed.</summary>
public sealed class NativeCallException(string message) : Exception(message);

/// <summary>Static calls into the device's native classes, by name. Whatever the class throws reaches the caller.</summary>
public static class Native
{
    // A call may come from any thread that logs, so both tables take readers and writers side by side.
    private static readonly RunLocal<ConcurrentDictionary<string, object>> Classes = new(() => new());
    private static readonly RunLocal<Action<NativeCall>?> Watchers = new();

    // Some calls are asked every frame, such as a group the device has not yet named, so each class's methods of a name
    // are looked up once, with their parameters' types.
    private static readonly RunLocal<ConcurrentDictionary<(Type Class, string Method), (MethodInfo Method, Type[] Parameters)[]>> Methods =
        new(() => new());

    /// <summary>Raised before each call is carried out.</summary>
    public static event Action<NativeCall> Calling
    {
        add => Handlers.Add(ref Watchers.Value, value);
        remove => Handlers.Remove(ref Watchers.Value, value);
    }

    /// <summary>Installs, or replaces, the object whose public methods answer a class's calls.</summary>
    public static void Register(string className, object implementation) => Classes.Value[className] = implementation;

    public static bool IsRegistered(string className) => Classes.Value.ContainsKey(className);

    public static void Call(string className, string method, params object?[] arguments) => Invoke(className, method, arguments);

    public static T? Call<T>(string className, string method, params object?[] arguments) => Invoke(className, method, arguments) switch
    {
        null => default,
        T result => result,
        var other => throw new NativeCallException($"{className}.{method} answered {other.GetType().Name}, not {typeof(T).Name}."),
    };

    private static object? Invoke(string className, string method, object?[] arguments)
    {
        Watchers.Value?.Invoke(new NativeCall(className, method, arguments));
        var target = Classes.Value.GetValueOrDefault(className) ?? throw new NativeCallException($"No native class {className}.");
        if (target is INativeClass dynamic)
        {
            return dynamic.Call(method, arguments);
        }

        foreach (var (candidate, parameters) in MethodsOf(target.GetType(), method))
        {
            if (Accepts(parameters, arguments))
            {
                return candidate.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }

        throw new NativeCallException($"{className} has no method {method} for these {arguments.Length} arguments.");
    }

    private static (MethodInfo Method, Type[] Parameters)[] MethodsOf(Type type, string name) =>
        Methods.Value.GetOrAdd(
            (type, name),
            static key =>
            [
                .. key.Class.GetMethods().Where(method => method.Name == key.Method)
                    .Select(method => (method, Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType))),
            ]);

    private static bool Accepts(Type[] types, object?[] arguments)
    {
        if (types.Length != arguments.Length)
        {
            return false;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (arguments[i] is { } argument ? !types[i].IsInstanceOfType(argument) : types[i].IsValueType)
            {
                return false;
            }
        }

        return true;
    }
}
