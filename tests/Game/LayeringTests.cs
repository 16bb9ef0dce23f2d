using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Holder = OrbitHaulers.Game.Boot.Controllers;

namespace OrbitHaulers.Game.Tests;

/// <summary>
/// Pins the layers of src/Game (docs/architecture.md draws them): a top folder uses its own folder and the layers below
/// it, and one feature uses another, or Boot, only where an entry of LayeringAllowed.txt says which types make the call
/// and which rule of the game asks for it. Core, UI and Services are assemblies of their own, which the compiler keeps
/// below the features; the test reads them too, but it is the features, Boot and the root, one assembly, that it keeps.
/// </summary>
public partial class LayeringTests
{
    private const string Game = "OrbitHaulers.Game";

    private static readonly string[] Features = ["Board", "World", "Conditions", "Progress", "Heroes", "Shop", "Tutorials"];

    /// <summary>The layers from the bottom up; the root is src/Game's own folder, where the entry point lies. Services stand
    /// on UI, since the ads have windows of their own.</summary>
    private static readonly string[][] Layers = [["Core"], ["UI"], ["Services"], Features, ["Boot"], [Root]];

    private const string Root = "(root)";

    private static readonly Lazy<Codebase> Source = new(Codebase.Read);

    [Fact]
    public void Every_reference_runs_down_the_layers_or_is_allowed()
    {
        var faults = new List<string>();
        foreach (var use in Source.Value.Uses.Where(use => !Allowed(use.From, use.To)))
        {
            var entries = Source.Value.Allowances.Where(a => a.Covers(use.From, use.Namespace)).ToList();
            if (use.Type is null)
                faults.Add($"{use.Where}: {use.From} uses {use.Namespace}, which is not below it, through no type that can be told");
            else if (!entries.Any(a => a.Types.Contains(use.Type)))
                faults.Add($"{use.Where}: {use.From} uses {use.Namespace}.{use.Type}, which is not below it, and "
                    + (entries.Count == 0 ? $"no entry of {AllowanceFile} allows it"
                        : $"{(entries.Count == 1 ? "the entry" : "the entries")} for that namespace ({AllowanceFile}:"
                            + $"{string.Join(",", entries.Select(a => a.Line))}) {(entries.Count == 1 ? "does" : "do")} not list it"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_allowance_is_still_needed_and_names_real_types()
    {
        var faults = new List<string>();
        var types = Source.Value.Types;
        foreach (var entry in Source.Value.Allowances)
        {
            var at = $"{AllowanceFile}:{entry.Line}";
            if (!Layers.Any(layer => layer.Contains(entry.From)))
            {
                faults.Add($"{at}: {entry.From} is no top folder of src/Game");
                continue;
            }
            var covered = types.Where(pair => entry.Covers(entry.From, pair.Key)).ToList();
            if (covered.Count == 0)
            {
                faults.Add($"{at}: {entry.Namespace} is no namespace of the game");
                continue;
            }
            if (Allowed(entry.From, FolderOf(entry.Namespace)))
                faults.Add($"{at}: {entry.From} may use {entry.Namespace} without an entry");
            if (entry.Reason.Length == 0)
                faults.Add($"{at}: the entry gives no reason");
            foreach (var type in entry.Types)
            {
                if (!covered.Any(pair => pair.Value.ContainsKey(type)))
                    faults.Add($"{at}: {entry.Namespace} has no type {type}");
                else if (!Source.Value.Uses.Any(use => use.Type == type && entry.Covers(use.From, use.Namespace)))
                    faults.Add($"{at}: no file of {entry.From} uses {type} ({entry.Namespace}) any more");
            }
        }
        foreach (var twice in Source.Value.Allowances.SelectMany(a => a.Types, (a, type) => (a.From, a.Namespace, type, a.Line))
                     .GroupBy(e => (e.From, e.type)).Where(g => g.Count() > 1))
            faults.Add($"{AllowanceFile}:{string.Join(",", twice.Select(e => e.Line))}: {twice.Key.From} is allowed {twice.Key.type} twice");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_shared_usings_import_no_folder_of_the_game()
    {
        var imports = Source.Value.SharedImports.Where(import => import.StartsWith(Game, StringComparison.Ordinal));
        Assert.True(!imports.Any(), $"src/Game/Usings.props imports {string.Join(", ", imports)} into every file");
    }

    /// <summary>What the reader takes for a reference, and what it does not: a comment, a string, a member that shares a
    /// type's name.</summary>
    [Theory]
    [InlineData("using OrbitHaulers.Game.Shop.Mall;\nclass A { UIShopMallMain? _shop; }", "Shop.Mall.UIShopMallMain:2")]
    [InlineData("using static OrbitHaulers.Game.World.Map.MapManager;", "World.Map.MapManager:1")]
    [InlineData("using Map = OrbitHaulers.Game.World.Map.MapManager;", "World.Map.MapManager:1")]
    [InlineData("class A\n{\n    object M() => global::OrbitHaulers.Game.World.Map.MapManager.GetInstance();\n}", "World.Map.MapManager:3")]
    [InlineData("class A { Plane? _plane; }", "Board.Vehicles.Plane:1")]
    [InlineData("using OrbitHaulers.Game.UI.Theme;\nclass A { string P(Tone t) => t.Picture(\"x\"); }", "UI.Theme.Tone:2 UI.Theme.ToneExtensions:2")]
    [InlineData("using OrbitHaulers.Game.World.Map;\n/// <see cref=\"MapManager\"/>\nclass A;", "World.Map.MapManager:2")]
    [InlineData("using OrbitHaulers.Game.World.Map;\nclass A { string S => $\"{MapManager.GetInstance()}\"; }", "World.Map.MapManager:2")]
    [InlineData("using OrbitHaulers.Game.World.Map;\n// MapManager\nclass A { string S = \"MapManager\"; int N => x.MapManager; }", "World.Map:1")]
    [InlineData("using OrbitHaulers.Game.World.Map;\nclass A { object[] L => [..MapManager.All]; }", "World.Map.MapManager:2")]
    [InlineData("namespace OrbitHaulers.Game.World.Map;\nclass A { MapManager? _map; }", "World.Map.MapManager:2")]
    [InlineData("using OrbitHaulers.Game.Boot;\nclass A\n{\n    void M() => Controllers.hero.Init();\n}", "Heroes.Roster.HeroController:4")]
    [InlineData("using OrbitHaulers.Game.Boot;\nclass A { void M() { Controllers.ufo.Init(); Controllers . mall.Init(); } }",
        "Progress.Ufo.UFOController:2 Shop.Mall.MallController:2")]
    [InlineData("class A { void M() => global::OrbitHaulers.Game.Boot.Controllers.trigger.Init(); }", "Conditions.Tips.TriggerTipsController:1")]
    [InlineData("using OrbitHaulers.Game.Boot;\nclass A { System.Action M => Controllers.Init; object G => Controllers.game; }",
        "Boot.Controllers:2 Boot.GameController:2")]
    [InlineData("using OrbitHaulers.Game.Boot;\nclass A { object M => x.Controllers.hero; }", "Boot:1")]
    public void The_reader_finds_each_way_of_naming_a_type(string code, string expected)
    {
        var uses = Codebase.UsesOf("Core/A.cs", "Core", code, Source.Value.Types, Source.Value.Aliases, Source.Value.Held)
            .Select(use => $"{use.Namespace[(Game.Length + 1)..]}{(use.Type is null ? "" : "." + use.Type)}:{use.Line}");
        Assert.Equal(expected, string.Join(" ", uses.Order(StringComparer.Ordinal)));
    }

    private static bool Allowed(string from, string to) => from == to || Rank(to) < Rank(from);

    private static int Rank(string folder)
    {
        var rank = Array.FindIndex(Layers, layer => layer.Contains(folder));
        return rank >= 0 ? rank : throw new InvalidOperationException($"{folder} is a top folder of src/Game that no layer holds");
    }

    /// <summary>The top folder that a namespace of the game lies in.</summary>
    private static string FolderOf(string ns) => ns == Game ? Root : ns[(Game.Length + 1)..].Split('.')[0];

    private const string AllowanceFile = "tests/Game/LayeringAllowed.txt";

    /// <summary>One reference: a file of <see cref="From"/> uses <see cref="Namespace"/>, through <see cref="Type"/> when known.</summary>
    private sealed record Use(string File, int Line, string From, string Namespace, string? Type)
    {
        public string To => FolderOf(Namespace);
        public string Where => $"src/Game/{File}:{Line}";
    }

    /// <summary>An entry of the allow-list: the folder, the namespace it may use (with the namespaces inside it), the types
    /// that make the call, and why.</summary>
    private sealed record Allowance(int Line, string From, string Namespace, string[] Types, string Reason)
    {
        public bool Covers(string from, string ns) =>
            from == From && (ns == Namespace || ns.StartsWith(Namespace + ".", StringComparison.Ordinal));
    }

    /// <summary>What src/Game holds: its types by namespace, every reference between its folders, and the allow-list.</summary>
    private sealed partial class Codebase
    {
        /// <summary>Namespace, then a name a file can write (a type, or an extension method), then the type it stands for.</summary>
        public required Dictionary<string, Dictionary<string, string>> Types { get; init; }
        public required List<Use> Uses { get; init; }
        public required List<Allowance> Allowances { get; init; }
        public required List<string> SharedImports { get; init; }
        public required Dictionary<string, (string Namespace, string Type)> Aliases { get; init; }

        /// <summary>The members of <see cref="Holder"/>, each with the namespace and the type of the controller it
        /// holds.</summary>
        public required Dictionary<string, (string Namespace, string Type)> Held { get; init; }

        public static Codebase Read()
        {
            var src = SourceTree.Game;

            var types = TypesOfTheGame();
            var (imports, aliases) = SharedUsings(Path.Combine(src, "Usings.props"), types);
            var held = HeldControllers();
            var uses = new List<Use>();
            foreach (var (file, text) in SourceTree.GameFiles())
            {
                var from = file.Contains('/') ? file[..file.IndexOf('/')] : Root;
                uses.AddRange(UsesOf(file, from, text, types, aliases, held));
            }
            return new Codebase
            {
                Types = types,
                Uses = uses,
                Allowances = ReadAllowances(Path.Combine(SourceTree.Root, AllowanceFile)),
                SharedImports = imports,
                Aliases = aliases,
                Held = held,
            };
        }

        /// <summary>
        /// Every part reaches the logic controllers through the holder in Boot, so "Controllers.hero" written in a feature is
        /// a call into the heroes, not into Boot; read as a use of Boot, it would hide the feature it reaches.
        /// </summary>
        private static Dictionary<string, (string, string)> HeldControllers() =>
            typeof(Holder).GetProperties(BindingFlags.Static | BindingFlags.Public)
                .ToDictionary(member => member.Name, member => (member.PropertyType.Namespace!, member.PropertyType.Name));

        private static Dictionary<string, Dictionary<string, string>> TypesOfTheGame()
        {
            var types = new Dictionary<string, Dictionary<string, string>>();
            foreach (var type in GameAssemblies().SelectMany(assembly => assembly.GetTypes()))
            {
                if (type.IsNested || type.Namespace is not { } ns || !(ns == Game || ns.StartsWith(Game + ".", StringComparison.Ordinal))
                    || type.Name.Contains('<'))
                    continue;
                var names = types.TryGetValue(ns, out var known) ? known : types[ns] = [];
                var name = type.Name.Split('`')[0];
                names[name] = name;
                if (typeof(Attribute).IsAssignableFrom(type) && name.EndsWith("Attribute", StringComparison.Ordinal))
                    names.TryAdd(name[..^"Attribute".Length], name);
                if (type.IsAbstract && type.IsSealed)
                    foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                        if (method.IsDefined(typeof(System.Runtime.CompilerServices.ExtensionAttribute)))
                            names.TryAdd(method.Name, name);
            }
            return types;
        }

        /// <summary>The game's assembly and the assemblies of its lower layers that it stands on.</summary>
        private static List<Assembly> GameAssemblies()
        {
            var found = new List<Assembly> { typeof(GameApp).Assembly };
            for (var k = 0; k < found.Count; k++)
                foreach (var name in found[k].GetReferencedAssemblies())
                    if (name.Name is { } simple && simple.StartsWith(Game + ".", StringComparison.Ordinal)
                        && !found.Any(assembly => assembly.GetName().Name == simple))
                        found.Add(Assembly.Load(name));
            return found;
        }

        /// <summary>The game's namespaces that Usings.props imports into every file, and its aliases (name to namespace and type).</summary>
        private static (List<string>, Dictionary<string, (string, string)>) SharedUsings(string props, Dictionary<string, Dictionary<string, string>> types)
        {
            var imports = new List<string>();
            var aliases = new Dictionary<string, (string, string)>();
            foreach (var item in XDocument.Load(props).Descendants("Using"))
            {
                var target = (string?)item.Attribute("Include") ?? "";
                if ((string?)item.Attribute("Alias") is { } alias)
                {
                    if (Split(target, types) is var (ns, type) && type is not null)
                        aliases[alias] = (ns, type);
                }
                else
                    imports.Add(target);
            }
            return (imports, aliases);
        }

        /// <summary>Splits a dotted name of the game into its namespace and the type that follows it, if any.</summary>
        private static (string Namespace, string? Type)? Split(string name, Dictionary<string, Dictionary<string, string>> types)
        {
            var parts = name.Split('.');
            for (var count = parts.Length; count >= 2; count--)
            {
                var ns = string.Join('.', parts[..count]);
                if (types.TryGetValue(ns, out var names))
                    return (ns, count < parts.Length && names.TryGetValue(parts[count], out var type) ? type : null);
            }
            return null;
        }

        [GeneratedRegex(@"^[ \t]*(?:global[ \t]+)?using[ \t]+(?<static>static[ \t]+)?(?:(?<alias>\w+)[ \t]*=[ \t]*)?(?<name>[\w.]+)[ \t]*;", RegexOptions.Multiline)]
        private static partial Regex UsingLine();

        [GeneratedRegex(@"^[ \t]*namespace[ \t]+([\w.]+)", RegexOptions.Multiline)]
        private static partial Regex NamespaceLine();

        [GeneratedRegex(@"(?:global::)?\bOrbitHaulers\.Game(?:[ \t]*\.[ \t]*\w+)+")]
        private static partial Regex QualifiedName();

        [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
        private static partial Regex Identifier();

        private static readonly string HolderNamespace = typeof(Holder).Namespace!;

        [GeneratedRegex(@"\b" + nameof(global::OrbitHaulers.Game.Boot.Controllers) + @"[ \t]*\.[ \t]*(?<member>\w+)")]
        private static partial Regex HolderMember();

        /// <summary>The controller that a name written in full reaches through the holder, if it does.</summary>
        private static (string Namespace, string Type)? HeldBy(string[] parts, Dictionary<string, (string Namespace, string Type)> held)
        {
            var holder = typeof(Holder).FullName;
            for (var count = 1; count < parts.Length; count++)
                if (string.Join('.', parts[..count]) == holder)
                    return held.TryGetValue(parts[count], out var controller) ? controller : null;
            return null;
        }

        public static IEnumerable<Use> UsesOf(string file, string from, string text,
            Dictionary<string, Dictionary<string, string>> types, Dictionary<string, (string Namespace, string Type)> aliases,
            Dictionary<string, (string Namespace, string Type)> held)
        {
            var code = new StringBuilder(SourceTree.WithoutCommentsAndStrings(text, keepCrefs: true));
            var lineStarts = new List<int> { 0 };
            for (var k = 0; k < text.Length; k++)
                if (text[k] == '\n')
                    lineStarts.Add(k + 1);
            int LineOf(int index)
            {
                var found = lineStarts.BinarySearch(index);
                return found >= 0 ? found + 1 : ~found;
            }
            void Blank(Match match)
            {
                for (var i = match.Index; i < match.Index + match.Length; i++)
                    code[i] = ' ';
            }

            // A file sees the types of its own namespace and of the namespaces around it, the game's root among them, without
            // a using line (line 0 marks those).
            var imported = new Dictionary<string, int> { [Game] = 0 };
            foreach (Match line in NamespaceLine().Matches(code.ToString()))
            {
                for (var ns = line.Groups[1].Value; ns.StartsWith(Game, StringComparison.Ordinal); ns = ns[..Math.Max(0, ns.LastIndexOf('.'))])
                    imported.TryAdd(ns, 0);
                Blank(line);
            }
            var namespaceAliases = new HashSet<string>();
            foreach (Match line in UsingLine().Matches(code.ToString()))
            {
                Blank(line);
                if (Split(line.Groups["name"].Value, types) is not var (ns, type))
                    continue;
                var at = LineOf(line.Index);
                if (line.Groups["static"].Success || (line.Groups["alias"].Success && type is not null))
                    yield return new Use(file, at, from, ns, type);
                else
                {
                    imported.TryAdd(ns, at);
                    if (line.Groups["alias"].Success)
                        namespaceAliases.Add(line.Groups["alias"].Value);
                }
            }
            foreach (Match name in QualifiedName().Matches(code.ToString()))
            {
                var written = Regex.Replace(name.Value.Replace("global::", ""), @"\s", "");
                if (HeldBy(written.Split('.'), held) is var (heldNs, heldType))
                    yield return new Use(file, LineOf(name.Index), from, heldNs, heldType);
                else if (Split(written, types) is var (ns, type))
                    yield return new Use(file, LineOf(name.Index), from, ns, type);
                Blank(name);
            }
            var reachesHeld = false;
            if (imported.ContainsKey(HolderNamespace))
                foreach (Match name in HolderMember().Matches(code.ToString()))
                {
                    var dot = name.Index - 1;
                    while (dot >= 0 && char.IsWhiteSpace(code[dot]))
                        dot--;
                    if ((dot < 0 || code[dot] != '.') && held.TryGetValue(name.Groups["member"].Value, out var controller))
                    {
                        yield return new Use(file, LineOf(name.Index), from, controller.Namespace, controller.Type);
                        Blank(name);
                        reachesHeld = true;
                    }
                }

            // The names the file writes, each with the line it first appears on; a name after a dot is a member, not a type,
            // unless it is an extension method or follows a namespace alias (a spread, "..", is no dot).
            var body = code.ToString();
            var firstLine = new Dictionary<string, int>();
            var afterDot = new Dictionary<string, int>();
            string? previous = null;
            foreach (Match word in Identifier().Matches(body))
            {
                var before = word.Index - 1;
                while (before >= 0 && char.IsWhiteSpace(body[before]))
                    before--;
                var member = before >= 0 && body[before] == '.' && (before == 0 || body[before - 1] != '.')
                    && (previous is null || !namespaceAliases.Contains(previous));
                (member ? afterDot : firstLine).TryAdd(word.Value, LineOf(word.Index));
                previous = word.Value;
            }

            foreach (var (ns, usingLine) in imported)
            {
                var names = types.GetValueOrDefault(ns, []);
                var found = false;
                foreach (var (name, type) in names)
                {
                    var isExtension = name != type;
                    if (firstLine.TryGetValue(name, out var at) || (isExtension && afterDot.TryGetValue(name, out at)))
                    {
                        found = true;
                        yield return new Use(file, at, from, ns, type);
                    }
                }
                // A using line that serves only the holder's members is the controllers' and not the holder's.
                if (!found && usingLine > 0 && !(ns == HolderNamespace && reachesHeld))
                    yield return new Use(file, usingLine, from, ns, null);
            }
            foreach (var (alias, (ns, type)) in aliases)
                if (!imported.ContainsKey(ns) && firstLine.TryGetValue(alias, out var at))
                    yield return new Use(file, at, from, ns, type);
        }

        /// <summary>Reads the allow-list: an entry is a line "From uses Namespace: Type, Type" (a line that ends in a comma goes
        /// on in the next), and its reason the indented lines under it. The namespace is written without the game's own prefix, and covers the namespaces inside it. Blank lines
        /// and lines starting with # are skipped.</summary>
        private static List<Allowance> ReadAllowances(string path)
        {
            var entries = new List<Allowance>();
            var lines = File.ReadAllLines(path);
            for (var n = 0; n < lines.Length; n++)
            {
                var line = lines[n];
                if (line.Trim().Length == 0 || line.StartsWith('#'))
                    continue;
                if (char.IsWhiteSpace(line[0]))
                {
                    Assert.True(entries.Count > 0, $"{AllowanceFile}:{n + 1}: a reason before any entry");
                    entries[^1] = entries[^1] with { Reason = (entries[^1].Reason + " " + line.Trim()).Trim() };
                    continue;
                }
                var at = n;
                while (line.EndsWith(',') && n + 1 < lines.Length)
                    line += " " + lines[++n].Trim();
                var entry = Regex.Match(line, @"^(?<from>\S+) uses (?<ns>[\w.]+):(?<types>[\w, ]+)$");
                Assert.True(entry.Success, $"{AllowanceFile}:{at + 1}: not an entry (\"World uses Board.Vehicles: Plane, Lot\"): {line}");
                var types = entry.Groups["types"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                entries.Add(new Allowance(at + 1, entry.Groups["from"].Value, $"{Game}.{entry.Groups["ns"].Value}", types, ""));
            }
            return entries;
        }
    }
}
