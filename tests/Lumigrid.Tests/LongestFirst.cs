using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Lumigrid.Tests.LongestFirst", "Lumigrid.Tests")]

namespace Lumigrid.Tests;

/// <summary>A class that plays for long, in a few long tests or many: it starts among the first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LengthyAttribute : Attribute;

/// <summary>
/// Starts the classes that take longest first, so that none is left to play alone at the end while the other cores wait:
/// those marked lengthy, then each by its count of cases, each of which starts a game. A class that plays its cases side by
/// side itself needs no head start: started last, it fills the cores that the others leave.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private const string Prefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(Weight).ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);

    private static int Weight(ITestCollection collection)
    {
        var assembly = (collection.TestAssembly.Assembly as IReflectionAssemblyInfo)?.Assembly;
        var name = collection.DisplayName.StartsWith(Prefix, StringComparison.Ordinal) ? collection.DisplayName[Prefix.Length..] : null;
        if (assembly is null || name is null || assembly.GetType(name) is not { } type)
        {
            return 0;
        }

        var cases = type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .Where(method => method.GetCustomAttribute<FactAttribute>() is { Skip: null })
            .Sum(method => Math.Max(1, method.GetCustomAttributes<InlineDataAttribute>().Count()));
        return cases + (type.GetCustomAttribute<LengthyAttribute>() is null ? 0 : 1_000);
    }
}
