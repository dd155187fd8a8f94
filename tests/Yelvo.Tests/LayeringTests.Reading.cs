/*
 * Finds, with regexes and brace depths instead of a compiler, where one area's code names another
 * area's types. Declarations must first have read all the files, since it maps each full type
 * name, namespace and extension member to the area of its folder. UsesIn then takes one file,
 * gathers its using directives, and looks up each dotted name much as C# does: outwards through
 * the enclosing namespaces, then in the imports. It all relies on text that CodeOnly has blanked
 * and on file-scoped namespaces, where a top-level type stands at brace depth 0.
 */
using System.Text.RegularExpressions;

namespace Yelvo.Tests;

// How the game's code is read: which types each file declares, and which types of the others it names.
public sealed partial class LayeringTests
{
    /// <summary>A file's use of another area's type, or of a namespace it imports but names nothing from.</summary>
    internal sealed record Use(string File, int Line, string Area, string What);

    /// <summary>A file of the game, in the area of the folder where it lies.</summary>
    internal sealed record SourceFile(string Path, string Code)
    {
        /// <summary>
        /// A file in the root folder has no slash and gets the empty area.
        /// </summary>
        public string Area => Path.Contains('/') ? Path[..Path.IndexOf('/')] : "";

        public string Namespace { get; } = NamespaceLine().Match(Code) is { Success: true } line
            ? line.Groups["name"].Value
            : "";

        // Where the usings end and the declarations begin: the file-scoped namespace.
        public int Body { get; } = NamespaceLine().Match(Code) is { Success: true } line ? line.Index : 0;

        /// <summary>
        /// Counts the line breaks before the index, so it matches the file on disk only because
        /// blanking keeps them.
        /// </summary>
        public int LineAt(int index) => 1 + Code.AsSpan(0, index).Count('\n');
    }

    /// <summary>What the files declare: types by full name, namespaces, and extension members by namespace.</summary>
    internal sealed class Declarations
    {
        /// <summary>
        /// MainFile tells whether the area came from the file named after the type, which a later
        /// part must not override.
        /// </summary>
        readonly Dictionary<string, (string Area, bool MainFile)> types = [];
        /// <summary>
        /// The global namespace is known from the start.
        /// </summary>
        readonly HashSet<string> namespaces = [""];
        readonly Dictionary<string, Dictionary<string, string>> extensions = [];

        public Declarations(IEnumerable<SourceFile> files)
        {
            foreach (var file in files)
                Read(file);
        }

        public string? AreaOfType(string fullName) => types.TryGetValue(fullName, out var type) ? type.Area : null;

        public bool IsNamespace(string name) => namespaces.Contains(name);

        public IReadOnlyDictionary<string, string> ExtensionsIn(string ns) =>
            extensions.TryGetValue(ns, out var members) ? members : new Dictionary<string, string>();

        /// <summary>
        /// Takes only types that lie directly in the namespace: for Yelvo.Pet, Yelvo.Pet.Dog
        /// counts, while a type in Yelvo.Pet.Items has another dot after the prefix and does not.
        /// </summary>
        public IEnumerable<string> AreasOfNamespace(string ns) => types
            .Where(type => type.Key.StartsWith(ns + ".", StringComparison.Ordinal)
                && !type.Key[(ns.Length + 1)..].Contains('.'))
            .Select(type => type.Value.Area)
            .Distinct();

        void Read(SourceFile file)
        {
            // Adds the outer namespaces too, so that Yelvo.Pet.Items also makes Yelvo.Pet and
            // Yelvo known, even if no file declares a type there.
            for (var ns = file.Namespace; ns != ""; ns = Parent(ns))
                namespaces.Add(ns);

            var depths = Depths(file.Code);
            foreach (Match type in TypeDeclaration().Matches(file.Code))
            {
                // Nested types are left out, as other code reaches them through the type around
                // them.
                if (depths[type.Index] != 0)
                    continue;

                var name = type.Groups["name"].Value;
                // Only the last extension is cut: Dog.Bark.cs gives Dog.Bark, which is not the
                // type's name, so that file is not the main one.
                var isMain = Path.GetFileNameWithoutExtension(file.Path) == name;
                // A partial type belongs where the file that bears its name lies.
                var fullName = Qualified(file.Namespace, name);
                // The first part read sets the area, and the main file replaces it once. Without a
                // main file, the order of the files decides.
                if (!types.TryGetValue(fullName, out var known) || (isMain && !known.MainFile))
                    types[fullName] = (file.Area, isMain);
            }
            foreach (var member in ExtensionMembers(file.Code, depths))
            {
                if (!extensions.TryGetValue(file.Namespace, out var members))
                    extensions[file.Namespace] = members = [];
                members[member] = file.Area;
            }
        }

        // Members of `extension(...)` blocks, and methods whose first parameter is `this`.
        static IEnumerable<string> ExtensionMembers(string code, int[] depths)
        {
            foreach (Match block in ExtensionBlock().Matches(code))
            {
                // At depth 1 the block lies directly in a top-level class.
                if (depths[block.Index] != 1)
                    continue;

                var open = code.IndexOf('{', block.Index) + 1;
                var end = open;
                // A closing brace carries the depth outside it, so the block's own one has depth 1
                // and ends the loop.
                while (end < code.Length && depths[end] >= 2)
                    end++;
                foreach (Match member in PublicMember().Matches(code[open..end]))
                {
                    // Deeper matches lie inside the body of a member.
                    if (depths[open + member.Index] == 2)
                        yield return member.Groups["name"].Value;
                }
            }
            foreach (Match method in ThisMethod().Matches(code))
            {
                if (depths[method.Index] == 1)
                    yield return method.Groups["name"].Value;
            }
        }
    }

    /// <summary>Every use that <paramref name="file"/> makes of a type declared in another area.</summary>
    internal static IEnumerable<Use> UsesIn(SourceFile file, Declarations declared, IReadOnlyList<string> globalUsings)
    {
        // Ordered from the innermost namespace outwards, since Resolve takes the first that fits:
        // Yelvo.Core.Inner, Yelvo.Core, Yelvo, then the global one.
        var scope = new List<string>();
        for (var ns = file.Namespace; ns != ""; ns = Parent(ns))
            scope.Add(ns);
        scope.Add("");

        var imports = new List<(string Namespace, int Line)>();
        var aliases = new Dictionary<string, string>();
        var uses = new List<Use>();
        var named = new HashSet<string>();

        foreach (Match directive in UsingDirective().Matches(file.Code[..file.Body]))
        {
            var target = directive.Groups["target"].Value;
            var line = file.LineAt(directive.Index);
            if (directive.Groups["alias"].Success)
                aliases[directive.Groups["alias"].Value] = target;
            // An alias or a static using names a type itself, so it counts here even if the body
            // never mentions it. A target that is no type of the game has a null area, and Add
            // passes over it.
            if (directive.Groups["static"].Success || directive.Groups["alias"].Success)
                Add(line, declared.AreaOfType(target), target);
            else
                imports.Add((target, line));
        }
        // Global usings take part in the lookup but stay out of imports, so they are never
        // reported as unnamed.
        var imported = imports.Select(each => each.Namespace).Concat(globalUsings).ToList();

        var body = file.Code[file.Body..];
        var offset = file.Body;
        // An enum's members are names, never uses, even where one is also the name of a type.
        var enums = EnumBody().Matches(body).Select(each => (each.Index, End: body.IndexOf('}', each.Index))).ToList();
        foreach (Match chain in NameChain().Matches(body))
        {
            if (enums.Any(each => chain.Index > each.Index && chain.Index < each.End))
                continue;

            // White space and @ go, so that a chain broken over several lines still gives plain
            // names.
            var parts = Regex.Replace(chain.Value, @"\s|@", "").Split('.');
            var line = file.LineAt(offset + chain.Index);
            // After global:: or an alias the name is complete, so only the global namespace is
            // searched.
            if (parts[0].StartsWith("global::", StringComparison.Ordinal))
                Resolve(line, [""], [parts[0]["global::".Length..], .. parts[1..]]);
            else if (aliases.TryGetValue(parts[0], out var alias))
                Resolve(line, [""], [.. alias.Split('.'), .. parts[1..]]);
            else if (!Resolve(line, scope, parts))
                ResolveImported(line, parts[0]);
        }
        // The receiver's type is not known here, so the member's name alone decides, within the
        // namespaces in scope or imported.
        foreach (Match access in MemberAccess().Matches(body))
        {
            var name = access.Groups["name"].Value;
            foreach (var ns in scope.Concat(imported))
            {
                if (declared.ExtensionsIn(ns).TryGetValue(name, out var area))
                {
                    // Marks the import as needed even when the member belongs to the file's own
                    // area and Add records nothing.
                    named.Add(ns);
                    Add(file.LineAt(offset + access.Index), area, $"{ns}.{name}");
                }
            }
        }
        // Imports that the game does not declare, such as System, are left out.
        var unnamed = imports.Where(each => declared.IsNamespace(each.Namespace) && !named.Contains(each.Namespace));
        foreach (var (ns, line) in unnamed)
        {
            // A namespace with no type directly in it has no area of its own, so the second part
            // of its name stands in: Yelvo.Pet gives Pet.
            foreach (var area in declared.AreasOfNamespace(ns).DefaultIfEmpty(ns.Split('.')[1]))
                Add(line, area, $"using {ns} (nothing from it is named)");
        }
        return uses;

        // Within the file's own namespace and those around it, a name may begin with a namespace.
        bool Resolve(int line, IEnumerable<string> within, string[] parts)
        {
            foreach (var ns in within)
            {
                var first = Qualified(ns, parts[0]);
                if (declared.AreaOfType(first) is { } area)
                    return Add(line, area, first);
                // An attribute may be written without its suffix.
                if (declared.AreaOfType(first + "Attribute") is { } attribute)
                    return Add(line, attribute, first + "Attribute");
                if (!declared.IsNamespace(first))
                    continue;

                // Follows the chain through nested namespaces to the first part that is none. For
                // Pet.Dog in Yelvo.Core.Inner, the search passes Yelvo.Core.Inner.Pet and
                // Yelvo.Core.Pet, finds the namespace Yelvo.Pet and then its type Dog.
                var j = 1;
                for (; j < parts.Length && declared.IsNamespace($"{first}.{parts[j]}"); j++)
                    first = $"{first}.{parts[j]}";
                // Otherwise the first name is a member that happens to share a namespace's name.
                return j < parts.Length && declared.AreaOfType($"{first}.{parts[j]}") is { } type
                    && Add(line, type, $"{first}.{parts[j]}");
            }
            return false;
        }

        void ResolveImported(int line, string name)
        {
            // Goes on after a hit, so each import that holds a type of this name counts as needed.
            foreach (var ns in imported)
            {
                var full = Qualified(ns, name);
                if ((declared.AreaOfType(full) ?? declared.AreaOfType(full + "Attribute")) is not { } area)
                    continue;

                named.Add(ns);
                Add(line, area, full);
            }
        }

        // Returns true even when it records nothing: a type of the file's own area still settles
        // the name, and Resolve must then not let the search go on to the imports.
        bool Add(int line, string? area, string what)
        {
            if (area is not null && area != file.Area)
                uses.Add(new(file.Path, line, area, what));
            return true;
        }
    }

    static string Parent(string ns) => ns.Contains('.') ? ns[..ns.LastIndexOf('.')] : "";

    static string Qualified(string ns, string name) => ns == "" ? name : $"{ns}.{name}";

    // The depth of braces at each character: types at 0 lie directly in a file-scoped namespace.
    static int[] Depths(string code)
    {
        // Both braces of a pair get the depth outside them: "a{b}" gives 0, 0, 1, 0, and a last 0
        // for the end of the text.
        var depths = new int[code.Length + 1];
        var depth = 0;
        for (var i = 0; i < code.Length; i++)
        {
            if (code[i] == '}')
                depth--;
            depths[i] = depth;
            if (code[i] == '{')
                depth++;
        }
        depths[code.Length] = depth;
        return depths;
    }

    /// <summary>
    /// The semicolon is required, so a namespace with a block does not match.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(
        @"^\s*(?:global\s+)?using\s+(?:(?<static>static)\s+)?(?:(?<alias>\w+)\s*=\s*)?(?<target>[\w.]+)\s*;",
        RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(
        @"\b(?:(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?)\s+(?<name>[A-Za-z_]\w*)"
        + @"|delegate\s+[^;(]*?\b(?<name>[A-Za-z_]\w*)\s*(?:<[^>]*>)?\s*\()")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"\benum\s+\w+[^{;]*\{")]
    private static partial Regex EnumBody();

    [GeneratedRegex(@"\bextension\s*(?:<[^>]*>)?\s*\(")]
    private static partial Regex ExtensionBlock();

    /// <summary>
    /// No bracket, semicolon or equals sign may stand between public and the name, which keeps a
    /// match within one declaration.
    /// </summary>
    [GeneratedRegex(@"public\s[^;{}()=]*?\b(?<name>[A-Za-z_]\w*)\s*(?:<[^<>]*>)?\s*(?:\(|=>|\{)")]
    private static partial Regex PublicMember();

    [GeneratedRegex(@"\b(?<name>[A-Za-z_]\w*)\s*(?:<[^<>]*>)?\s*\(\s*this\s")]
    private static partial Regex ThisMethod();

    /// <summary>
    /// The look-behind stops a chain from starting inside a name or right after a dot, so that Bar
    /// in Foo().Bar is not taken for a type.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.@$:])(?:global::)?@?[A-Za-z_]\w*(?:\s*\.\s*@?[A-Za-z_]\w*)*")]
    private static partial Regex NameChain();

    [GeneratedRegex(@"\.\s*(?<name>[A-Za-z_]\w*)")]
    private static partial Regex MemberAccess();
}
