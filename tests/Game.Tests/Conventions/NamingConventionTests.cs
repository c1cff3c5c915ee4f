/*
 * Checks names in two independent ways: enum members by reflection over three loaded assemblies,
 * and test classes by scanning the source text under the tests folder. Both gather the offenders
 * and assert that there are none, so a failure lists the names to change.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Game.Tests.Conventions;

/// <summary>The naming rules the build's analyser cannot check: enum members and test class names.</summary>
public class NamingConventionTests
{
    /// <summary>
    /// Accepts MAP_001 or IOS; refuses Map, a leading or trailing underscore, and two underscores
    /// in a row.
    /// </summary>
    static readonly Regex upperSnake = new("^[A-Z][A-Z0-9]*(_[A-Z0-9]+)*$");

    [Fact]
    public void enumMembersAreUpperSnakeCase()
    {
        var assemblies = new[] { typeof(Engine.Scene).Assembly, typeof(Vehicles.VehicleController).Assembly, typeof(GameScene).Assembly };
        // Public static fields are the enum's members; its instance field holding the number is
        // thereby left out. The type's full name stays in front for the failure message, and only
        // the part after the last dot is matched.
        var wrong = assemblies.SelectMany(a => a.GetTypes()).Where(t => t.IsEnum && !t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => t.FullName + "." + f.Name))
            .Where(n => !upperSnake.IsMatch(n[(n.LastIndexOf('.') + 1)..]));
        Assert.Empty(wrong);
    }

    [Fact]
    public void testClassesEndInTestsAndAreUniqueAcrossTheSolution()
    {
        // Climbs from the test binaries to the folder holding the solution; running out of parents
        // leaves null, which the assertion below reports.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Vexamond.sln"))) root = root.Parent;
        Assert.NotNull(root);
        // Only files containing a test attribute count, but in those each matching class declared
        // at the start of a line does, helpers included. Nested classes are indented and so escape
        // the pattern.
        var classes = Directory.EnumerateFiles(Path.Combine(root!.FullName, "tests"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .Select(f => (file: f, text: File.ReadAllText(f)))
            .Where(f => Regex.IsMatch(f.text, @"\[(Fact|Theory|WindowFact|WindowTheory)\b"))
            .SelectMany(f => Regex.Matches(f.text, @"^(?:public |internal )?(?:sealed |static |abstract )*class (\w+)", RegexOptions.Multiline)
                .Select(m => (name: m.Groups[1].Value, f.file)))
            .ToList();
        Assert.Empty(classes.Where(c => !c.name.EndsWith("Tests")).Select(c => c.name + " in " + c.file));
        // Groups by bare name, so the same class name in two namespaces is a clash.
        Assert.Empty(classes.GroupBy(c => c.name).Where(g => g.Count() > 1).Select(g => g.Key + ": " + string.Join(", ", g.Select(c => c.file))));
    }
}
