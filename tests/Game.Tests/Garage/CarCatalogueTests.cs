/*
 * Loads the shipped cars.json and damaged copies of it, and checks that bad content ends in one
 * short ContentException naming the file, the entry and the problem. Most tests parse the shipped
 * file, change it in memory, write the result to a temporary folder and load that folder, so the
 * shipped content is only read. The rest cover font files, composing a game from a broken folder,
 * and how a car's own suspension and drive reach its wheels.
 */
using System.Text.Json.Nodes;
using Game.Tests.Persistence;

namespace Game.Tests.Garage;

public sealed class CarCatalogueTests : IDisposable
{
    static readonly string shippedFolder = TestGame.content.path;
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory has its own empty
    /// folder, and Dispose removes it with whatever the case put there.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cars-content-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void shippedCatalogueLoadsWithDistinctCarsAndRisingPrices()
    {
        var catalogue = TestGame.catalogue;

        Assert.True(catalogue.cars.Count >= 10);
        Assert.Equal("CAR_001", catalogue.cars[0].id);
        Assert.Equal(0, catalogue.cars[0].price);
        // Strictly rising from a first price of 0, so no two cars cost the same and only the
        // starter is free.
        for (int i = 1; i < catalogue.cars.Count; i++) Assert.True(catalogue.cars[i].price > catalogue.cars[i - 1].price, catalogue.cars[i].id);
        Assert.Equal(catalogue.cars.Count, catalogue.cars.Select(c => c.name).Distinct().Count());
        // Cars may share a length, a height or a colour, but not all three at once.
        Assert.Equal(catalogue.cars.Count, catalogue.cars.Select(c => (c.body.length, c.body.height, c.body.color)).Distinct().Count());
        Assert.True(catalogue.cars.Select(c => c.body.style).Distinct().Count() >= 6);
        Assert.True(catalogue.cars.Count(c => c.buildParts.Count > 0) >= 2);
    }

    /// <summary>
    /// Each row holds a label, the damage, the start of the expected entry and a piece of the
    /// expected message. Indices count from 0 and identities from 1, so car(root, 3) is CAR_004.
    /// The entry is not always the car that was touched: renaming car 0 to CAR_020 is reported
    /// under CAR_001, the starter that is now missing. Damage outside the cars is reported under
    /// its section, such as "format" or "paints[3]".
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string, string> brokenFiles => new()
    {
        { "missing field", root => car(root, 3).Remove("price"), "CAR_004", "price" },
        { "wrong kind of value", root => car(root, 1)["price"] = "cheap", "CAR_002", "price" },
        { "missing nested block", root => car(root, 2).Remove("body"), "CAR_003", "body" },
        { "null block", root => car(root, 2)["handling"] = null, "CAR_003", "handling" },
        { "unknown field", root => car(root, 0)["colour"] = "red", "CAR_001", "colour" },
        { "unknown body style", root => body(root, 4)["style"] = "HOVERCRAFT", "CAR_005", "style" },
        { "negative price", root => car(root, 5)["price"] = -10, "CAR_006", "price -10 is negative" },
        { "unknown identity", root => car(root, 6)["id"] = "CAR_099", "CAR_099", "not a car identity" },
        { "identity twice", root => car(root, 7)["id"] = "CAR_002", "CAR_002", "more than one car" },
        { "starter missing", root => car(root, 0)["id"] = "CAR_020", "CAR_001", "starter car is missing" },
        { "blank name", root => car(root, 1)["name"] = " ", "CAR_002", "name is empty" },
        { "bar over 100", root => ((JsonObject)car(root, 2)["bars"]!)["grip"] = 150, "CAR_003", "bars.grip 150" },
        { "belt above roof", root => body(root, 1)["beltHeight"] = 2.0, "CAR_002", "heights must rise" },
        { "wheelbase too long", root => body(root, 0)["wheelbase"] = 3.5, "CAR_001", "sticks out" },
        { "cabin hangs over", root => ((JsonObject)body(root, 3)["cabin"]!)["length"] = 6.0, "CAR_004", "hangs over" },
        { "unreadable colour", root => body(root, 2)["color"] = "red", "CAR_003", "#RRGGBB" },
        { "steering angle", root => ((JsonObject)car(root, 1)["handling"]!)["maxSteerAngle"] = 90, "CAR_002", "maxSteerAngle 90" },
        { "unknown drive", root => ((JsonObject)car(root, 2)["handling"]!)["drive"] = "SIX_WHEELS", "CAR_003", "drive" },
        { "springs too soft", root => root["suspension"]!["springPerKg"] = 5, "suspension", "past the travel 0.2 m" },
        { "own suspension without travel", root => ((JsonObject)car(root, 3)["handling"]!)["suspension"] = suspension(0, 27, 2.9), "CAR_004", "handling.suspension.travel 0 must be above 0" },
        { "falling upgrade", root => tuning(root, 0, "brake")[2] = 10, "CAR_001", "tuning.brake.values[2] 10 is lower" },
        { "part slot unknown", root => part(root, "CAR_011", 0)["part"] = "PART_11", "CAR_011", "not a part slot" },
        { "part slot twice", root => part(root, "CAR_012", 1)["part"] = "PART_01", "CAR_012", "listed twice" },
        { "null car", root => root["cars"]![2] = null, "cars[2]", "the entry is null" },
        { "null build part", root => ((JsonArray)((JsonArray)root["cars"]!).Single(c => (string)c!["id"]! == "CAR_011")!["buildParts"]!)[0] = null, "CAR_011, cars[10].buildParts[0]", "the entry is null" },
        { "format 0", root => root["format"] = 0, "format", "format 0 is not one this build reads" },
        { "format 1", root => root["format"] = 1, "format", "format 1 is not one this build reads" },
        { "format 2", root => root["format"] = 2, "format", "format 2 is not one this build reads" },
        { "format 4", root => root["format"] = 4, "format", "format 4 is not one this build reads" },
        { "no paints", root => root["paints"] = new JsonArray(), "paints", "the list has no paints" },
        { "unreadable paint", root => root["paints"]![3]!["color"] = "blue", "paints[3]", "color 'blue' is not a colour" },
        { "nameless paint", root => root["paints"]![0]!["name"] = "", "paints[0]", "the paint has no name" },
        { "nitro without a cool-down", root => root["nitro"]!["coolDown"] = 0, "nitro", "coolDown 0 must be above 0" },
        { "unknown nitro mode", root => root["nitro"]!["mode"] = "TURBO", "$.nitro.mode", "mode" },
        { "absurd length", root => body(root, 0)["length"] = 1e30, "CAR_001", "body.length 1E+30 m is outside the sane range" },
        { "absurd mass", root => ((JsonObject)car(root, 3)["handling"]!)["mass"] = 1e30, "CAR_004", "handling.mass 1E+30 kg is outside the sane range" },
        { "tiny wheels", root => body(root, 5)["wheelRadius"] = 1e-9, "CAR_006", "body.wheelRadius" },
        { "absurd upgrade", root => tuning(root, 1, "motor")[^1] = 1e30, "CAR_002", "tuning.motor.values" },
        { "long description", root => car(root, 1)["description"] = new string('x', 5_000), "CAR_002", "description is 5000 characters long, at most 600" },
        { "a megabyte of identity", root => car(root, 4)["id"] = "CAR_" + new string('X', 1_000_000), "CAR_XXXX", "not a car identity" },
    };

    [Theory]
    [MemberData(nameof(brokenFiles))]
    public void brokenFileStopsTheStartNamingFileEntryAndProblem(string what, Action<JsonObject> breakIt, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => loadBroken(breakIt));

        Assert.Equal("cars.json", e.file);
        // Only the start is compared, because an entry may go on after the identity; for the
        // identity of a million characters just "CAR_XXXX" is expected.
        Assert.StartsWith(entry, e.entry);
        // Both checks share one assertion so that a failure shows the row's label and the whole
        // message.
        Assert.True(e.Message.Contains(problem) && e.Message.Contains("cars.json"), what + ": " + e.Message);
        assertShort(e);
    }

    /// <summary>One message of a few lines, whatever the file holds.</summary>
    static void assertShort(ContentException e) =>
        Assert.True(e.Message.Length <= 2_000 && !e.Message.Contains('\n'), $"{e.Message.Length} characters: {e.Message[..Math.Min(300, e.Message.Length)]}");

    /// <summary>
    /// 2,000 copies fit the size limit and are read: 1,999 of them repeat the first, one is spelled
    /// out and 1,998 are counted. 20,000 copies exceed 4 MB, so the file as a whole is refused and
    /// no car is named.
    /// </summary>
    [Theory]
    [InlineData(2_000, "CAR_001", "the id is used by more than one car (and 1998 more:")]
    [InlineData(20_000, "(file)", "a content file may be at most 4 MB")]
    public void thousandsOfCopiesOfACarAreOneShortMessage(int copies, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => loadBroken(root =>
        {
            var cars = new JsonArray();
            // A JsonNode can have only one parent, so adding the same car again without a clone
            // would throw.
            for (int i = 0; i < copies; i++) cars.Add(car(root, 0).DeepClone());
            root["cars"] = cars;
        }));

        Assert.Equal(entry, e.entry);
        Assert.Contains(problem, e.Message);
        assertShort(e);
    }

    /// <summary>What a cars.json that is no readable file is made of, and the words that say so.</summary>
    public static TheoryData<string, string> unreadableFiles => new()
    {
        { "missing", "the file is missing" },
        { "a folder", "it is a folder, not a file" },
        { "a pipe", "it is a pipe, not a file" },
        { "50 MB", "the file is 50 MB; a content file may be at most 4 MB" },
        { "cut short", "cars" },
    };

    [Theory]
    [MemberData(nameof(unreadableFiles))]
    public async Task aCarsFileThatCannotBeReadIsOneMessageAndNeverAHang(string kind, string problem)
    {
        string path = Path.Combine(folder, CarCatalogue.FILE_NAME);
        // The kind "missing" has no case on purpose of the row: nothing is written and the folder
        // stays empty.
        switch (kind)
        {
            case "a folder": Directory.CreateDirectory(path); break;
            // Needs the mkfifo tool of a Unix system. The pipe has no writer, so simply opening it
            // for reading would block.
            case "a pipe": using (var mk = System.Diagnostics.Process.Start("mkfifo", path)) mk.WaitForExit(); break;
            case "50 MB":
                var root = readShipped();
                // 50 * 1024 * 1024 is 52,428,800 characters of one byte each; the rest of the file
                // adds too little to change the "50 MB" in the message.
                car(root, 0)["description"] = new string('d', 50 * 1024 * 1024);
                File.WriteAllText(path, root.ToJsonString());
                break;
            case "cut short":
                string text = File.ReadAllText(Path.Combine(shippedFolder, CarCatalogue.FILE_NAME));
                // Half of the text ends inside the outer object, so the JSON is never closed.
                File.WriteAllText(path, text[..(text.Length / 2)]);
                break;
        }

        // The load runs through NoHang because a loader that waited on the pipe would otherwise
        // stall the whole test run.
        var e = await Assert.ThrowsAsync<ContentException>(() => NoHang.run(() => CarCatalogueLoader.load(new ContentFolder(folder)), "reading cars.json"));

        Assert.Equal("cars.json", e.file);
        Assert.Contains(problem, e.Message);
        assertShort(e);
    }

    public static TheoryData<string, string> brokenFonts => new()
    {
        { "missing", "it does not exist" },
        { "garbage", "is not a TrueType font" },
        { "cut short", "is not a TrueType font" },
        { "a pipe", "it is a pipe, not a file" },
    };

    [Theory]
    [MemberData(nameof(brokenFonts))]
    public async Task aMissingOrDamagedFontIsOneMessageNamingIt(string kind, string problem)
    {
        // The name carries the kind, for instance "Broken-cut-short.ttf", so the message can be
        // matched to this one file. For "missing" the path is used without ever being written.
        string font = Path.Combine(folder, "Broken-" + kind.Replace(' ', '-') + ".ttf");
        var real = File.ReadAllBytes(Engine.WidgetFonts.regularPath);
        switch (kind)
        {
            // The cast keeps the low byte, so the values wrap: 8 * 31 gives 248, and 9 * 31 = 279
            // becomes 23.
            case "garbage": File.WriteAllBytes(font, Enumerable.Range(0, 4096).Select(i => (byte)(i * 31)).ToArray()); break;
            // The first 600 bytes keep the genuine start of the font, so looking at its signature
            // alone would not be enough to refuse it.
            case "cut short": File.WriteAllBytes(font, real[..600]); break;
            case "a pipe": using (var mk = System.Diagnostics.Process.Start("mkfifo", font)) mk.WaitForExit(); break;
        }

        // A sound font is passed first, so the exception must name the second one and not just the
        // first it looked at.
        var e = await Assert.ThrowsAsync<ContentException>(() => NoHang.run(() => ContentFonts.check(Engine.WidgetFonts.regularPath, font), "reading the font"));

        // The file is reported as lying under "fonts", although this one is in the temporary
        // folder; only its bare name is taken from the path.
        Assert.Equal(Path.Combine("fonts", Path.GetFileName(font)), e.file);
        Assert.Contains(problem, e.Message);
        assertShort(e);
    }

    [Fact]
    public void everyProblemOfTheFileIsInTheOneMessage()
    {
        // Three faults in three cars show that the loader gathers problems instead of stopping at
        // the first. One leads the message and the other two are counted as "and 2 more", yet the
        // text of all three must be there.
        var e = Assert.Throws<ContentException>(() => loadBroken(root =>
        {
            car(root, 1)["price"] = -1;
            body(root, 4)["color"] = "#12345";
            car(root, 8)["description"] = "";
        }));

        Assert.Contains("CAR_002", e.Message);
        Assert.Contains("price -1 is negative", e.Message);
        Assert.Contains("CAR_005", e.Message);
        Assert.Contains("'#12345' is not a colour", e.Message);
        Assert.Contains("CAR_009", e.Message);
        Assert.Contains("description is empty", e.Message);
        Assert.Contains("and 2 more", e.Message);
    }

    [Fact]
    public void aBrokenCarFileStopsTheGameFromBeingComposed()
    {
        // Copies the whole content folder, so the damaged cars.json is the only thing wrong with
        // it when the game is composed.
        foreach (var file in Directory.EnumerateFiles(shippedFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders as they are; CreateDirectory does nothing when
            // the folder already exists.
            string target = Path.Combine(folder, Path.GetRelativePath(shippedFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var root = readShipped();
        ((JsonObject)car(root, 6)["handling"]!).Remove("mass");
        // Replaces the copy made by the loop, so it has to come after it.
        File.WriteAllText(Path.Combine(folder, CarCatalogue.FILE_NAME), root.ToJsonString());
        // The exception must come out of the TestGame constructor unwrapped, since Assert.Throws
        // accepts only the exact type.
        var e = Assert.Throws<ContentException>(() => new TestGame(game => GameScene.compose(game.scene, new ContentFolder(folder))));

        Assert.Equal("cars.json", e.file);
        Assert.StartsWith("CAR_007", e.entry);
        Assert.Contains("mass", e.Message);
    }

    [Fact]
    public void aCarsOwnSuspensionReplacesTheSharedOneAndItsDriveChoosesTheDrivenWheels()
    {
        // The change is valid here, so loadBroken returns a catalogue instead of throwing.
        var catalogue = loadBroken(root =>
        {
            var handling = (JsonObject)car(root, 0)["handling"]!;
            handling["suspension"] = suspension(0.25, 40, 3.5);
            handling["drive"] = "ALL_WHEELS";
        });
        var own = catalogue.cars[0];
        // The car's own block is compared by content. The second car has none and must get the
        // shared object itself, hence Assert.Same below.
        Assert.Equal(new CarSuspension { travel = 0.25f, springPerKg = 40, damperPerKg = 3.5f }, catalogue.suspensionOf(own));
        Assert.Same(catalogue.suspension, catalogue.suspensionOf(catalogue.cars[1]));

        using var game = TestGame.empty();
        var wheels = CarVehicleFactory.create(game.scene.createNode("Vehicles"), catalogue, own, new CarModelKit(), default)
            .node.getComponentsInChildren<Vehicles.VehicleWheel>();

        Assert.Equal(4, wheels.Count);
        // The file gives spring and damper per kilogram, and each wheel gets them times the mass
        // of the whole car, not a quarter of it: at 1,000 kg that is a spring of 40,000 and a
        // damper of 3,500 per wheel. ALL_WHEELS makes isDriven true on all four.
        Assert.All(wheels, w => Assert.Equal((0.25f, 40 * own.handling.mass, 3.5f * own.handling.mass, true),
            (w.suspension.travel, w.suspension.spring, w.suspension.damper, w.isDriven)));
    }

    static JsonObject suspension(double travel, double springPerKg, double damperPerKg) =>
        new() { ["travel"] = travel, ["springPerKg"] = springPerKg, ["damperPerKg"] = damperPerKg };

    static JsonObject readShipped() => ShippedJson.read(CarCatalogue.FILE_NAME).AsObject();

    /// <summary>
    /// Writes the changed tree under the name the loader looks for, as the only file in the folder.
    /// A broken change surfaces as the loader's exception; a valid one yields the catalogue.
    /// </summary>
    CarCatalogue loadBroken(Action<JsonObject> breakIt)
    {
        var root = readShipped();
        breakIt(root);
        File.WriteAllText(Path.Combine(folder, CarCatalogue.FILE_NAME), root.ToJsonString());
        return CarCatalogueLoader.load(new ContentFolder(folder));
    }

    /// <summary>
    /// These helpers return live nodes of the tree, not copies, so assigning to a field of the
    /// result changes what is written to disk. The index is the position in the cars list.
    /// </summary>
    static JsonObject car(JsonObject root, int index) => (JsonObject)root["cars"]![index]!;
    static JsonObject body(JsonObject root, int index) => (JsonObject)car(root, index)["body"]!;
    /// <summary>
    /// The line is a key of the tuning block such as "brake" or "motor"; the result is its array of
    /// values, one of which a row overwrites.
    /// </summary>
    static JsonArray tuning(JsonObject root, int index, string line) => (JsonArray)car(root, index)["tuning"]![line]!["values"]!;

    /// <summary>
    /// Finds the car by identity, while index is the position within its buildParts. Single throws
    /// if the identity is absent or occurs twice.
    /// </summary>
    static JsonObject part(JsonObject root, string id, int index) =>
        (JsonObject)((JsonArray)root["cars"]!).Single(c => (string)c!["id"]! == id)!["buildParts"]![index]!;
}
