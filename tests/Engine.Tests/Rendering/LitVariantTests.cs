/*
 * Checks which lit shader form a material gets, and that the two shader stages of each form agree.
 * The first test turns a named material into a LitVariant and compares its flags, the second asks
 * a Renderer for the variant of real nodes at several distances, and the third builds variants
 * directly and compares the declarations found in their shader text by regular expression.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Engine.Tests.Rendering;

public class LitVariantTests
{
    /// <summary>
    /// The row that is both flat shaded and glossy expects glossy to be false: faceting wins and
    /// the gloss of 0.6 is dropped.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool> materials => new()
    {
        // material, faceted, glossy, textured, blended
        { "plain", false, false, false, false },
        { "faceted", true, false, false, false },
        { "faceted and glossy", true, false, false, false },
        { "glossy", false, true, false, false },
        { "textured", false, false, true, false },
        { "transparent", false, false, true, true },
    };

    static Material material(string kind) => kind switch
    {
        "faceted" => new Material(kind) { flatShading = true },
        "faceted and glossy" => new Material(kind) { flatShading = true, gloss = 0.6f },
        "glossy" => new Material(kind) { gloss = 0.55f },
        "textured" => new Material(kind) { texture = Texture.generate(kind, 2, 2, (_, _) => Color.white) },
        "transparent" => new Material(kind) { blend = MaterialBlend.TRANSPARENT, texture = Texture.generate(kind, 2, 2, (_, _) => Color.white) },
        _ => new Material(kind),
    };

    [Theory]
    [MemberData(nameof(materials))]
    public void eachMaterialIsDrawnByTheFormThatCarriesOnlyWhatItUses(string kind, bool faceted, bool glossy, bool textured, bool blended)
    {
        // A null shadow layout stands for no shadows, so the variant must report 0 cascades.
        var v = LitVariant.of(material(kind), null, foggy: false);
        Assert.Equal((faceted, glossy, textured, blended, 0), (v.faceted, v.glossy, v.textured, v.blended, v.cascades));
        var shadowed = LitVariant.of(material(kind), ShadowLayout.high, foggy: true);
        Assert.Equal((2, true, true), (shadowed.cascades, shadowed.softShadows, shadowed.foggy));
    }

    [Fact]
    public void onlyWhatReachesIntoTheFogPaysForIt()
    {
        var scene = new Scene();
        var camera = scene.createNode("camera").addComponent(new Camera { farClipPlane = 200 });
        var renderer = scene.system<Renderer>();
        renderer.lighting.fogStart = 0.35f; // the fog begins 70 m away
        var box = MeshLibrary.box(new Vector3(2, 2, 2));
        MeshRenderer at(float z)
        {
            var node = scene.createNode($"box at {z}");
            node.position = new Vector3(0, 0, z);
            return node.addComponent(new MeshRenderer(box, new Material("grey")));
        }
        var near = at(20);
        // The box is 2 m wide, so at 69 it spans 68 to 70 and just touches the fog while its
        // centre is still short of it. A test on the centre alone would wrongly leave it without
        // fog.
        var touching = at(69);
        var far = at(150);

        Assert.False(renderer.variantOf(near, camera).foggy);
        Assert.True(renderer.variantOf(touching, camera).foggy);
        Assert.True(renderer.variantOf(far, camera).foggy);
        renderer.lighting.fog = false;
        Assert.False(renderer.variantOf(far, camera).foggy);
    }

    [Fact]
    public void everyFormsPixelsReadOnlyWhatItsVerticesCarry()
    {
        foreach (bool faceted in new[] { false, true })
        foreach (bool glossy in new[] { false, true })
        foreach (bool textured in new[] { false, true })
        foreach (bool blended in new[] { false, true })
        foreach (bool foggy in new[] { false, true })
        foreach (int cascades in new[] { 0, 1, 2 })
        {
            // Materials never ask for this pair, as the faceted and glossy row above shows, so 72
            // of the 96 combinations are checked.
            if (faceted && glossy) continue;
            // Soft shadows are tied to two cascades here, matching what the high layout gives in
            // the first test.
            var v = new LitVariant(faceted, cascades, glossy, cascades == 2, textured, blended, foggy);
            var carried = declarations(Shaders.litVertex(v), "out");
            var read = declarations(Shaders.litFragment(v), "in");
            // Two empty sets would be equal, so without this a pattern that matches nothing would
            // pass unnoticed.
            Assert.NotEmpty(read);
            // Equality is asked in both directions: an input no vertex writes fails, and so does
            // an output no pixel reads.
            Assert.True(read.SetEquals(carried), $"{v}: the vertices carry [{string.Join(", ", carried)}], the pixels read [{string.Join(", ", read)}]");
        }
    }

    /// <summary>The stage's varyings, with their types and flat qualifiers.</summary>
    static HashSet<string> declarations(string source, string way) =>
        Regex.Matches(source, $@"(flat\s+)?\b{way}\s+(\w+)\s+(\w+)\s*;")
            .Select(m => $"{m.Groups[1].Value.Trim()} {m.Groups[2].Value} {m.Groups[3].Value}".Trim())
            .ToHashSet();
}
