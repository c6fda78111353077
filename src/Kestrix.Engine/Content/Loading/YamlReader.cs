/*
 * Pulls parser events in file order and builds nodes by recursion: ReadNode calls ReadItems or
 * ReadEntries, which call it again until the closing event. The parser and the anchors belong to
 * one pass, so Read makes a new reader for each file. Broken syntax surfaces as an exception that
 * Read turns into an error, while mistakes of structure are noted and reading goes on.
 */
namespace Kestrix.Engine.Content.Loading;

using YamlDotNet.Core;
using YamlDotNet.Core.Events;

/// <summary>Turns a file into nodes, with its aliases and merge keys resolved.</summary>
internal sealed class YamlReader(ContentFile file, ErrorList errors)
{
    private const string MergeKey = "<<";

    private readonly Parser parser = new(new StringReader(file.Text));
    private readonly Dictionary<AnchorName, Node> anchors = [];

    /// <summary>Null for a file that is empty or is not YAML.</summary>
    public static MapNode? Read(ContentFile file, ErrorList errors)
    {
        // Declared outside the try so that the catch can ask the parser how far it came.
        var reader = new YamlReader(file, errors);
        try
        {
            return reader.ReadDocument();
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // The scanner gives up on some unclosed brackets without saying where.
            var mark = (exception as YamlException)?.Start ?? reader.parser.Current?.End ?? Mark.Empty;
            errors.Add(new ContentError(file.Path, (int)mark.Line, $"Not valid YAML: {exception.Message}"));
            return null;
        }
    }

    private MapNode? ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
        {
            return null;
        }

        var root = ReadNode();
        parser.Consume<DocumentEnd>();
        // Accept looks without consuming: anything but the end of the stream means more than one
        // document. That notes an error, yet the first mapping is still returned.
        if (root is not MapNode || !parser.Accept<StreamEnd>(out _))
        {
            errors.Add(root, "A content file is one mapping of names to assets.");
        }

        return root as MapNode;
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            // The alias shares the node object, so an error in it points to the anchored text and
            // not to the alias.
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"there is no anchor '{alias.Value}' above.");
        }

        var start = parser.Consume<NodeEvent>();
        var (path, line) = (file.Path, (int)start.Start.Line);
        var tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        // A tag with nothing after it, such as !Gate, arrives as an empty scalar and becomes a
        // mapping without entries.
        Node node = start switch
        {
            Scalar { Value: "" } when tag is not null => new MapNode(tag, []) { File = path, Line = line },
            Scalar text => new ScalarNode(text.Value, text.Style != ScalarStyle.Plain) { File = path, Line = line },
            SequenceStart => new ListNode(ReadItems()) { File = path, Line = line },
            _ => new MapNode(tag, ReadEntries()) { File = path, Line = line },
        };

        if (tag is not null && node is not MapNode)
        {
            errors.Add(node, $"The tag !{tag} belongs on a mapping.");
        }

        // Registered after its content is read, so an alias inside its own anchor is unknown and
        // no cycle can form. An anchor given again serves the aliases after it.
        return start.Anchor.IsEmpty ? node : anchors[start.Anchor] = node;
    }

    private List<Node> ReadItems()
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<(Node Key, Node Value)> ReadEntries()
    {
        List<(Node Key, Node Value)> merged = [];
        List<(Node Key, Node Value)> own = [];
        HashSet<string> names = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            // Merges a mapping only; << with another value stays an ordinary entry.
            if (key.Name == MergeKey && value is MapNode defaults)
            {
                merged.AddRange(defaults.Entries);
            }
            else if (key is not ScalarNode || names.Add(key.Name))
            {
                own.Add((key, value));
            }
            else
            {
                errors.Add(key, $"{key} is given twice.");
            }
        }

        // Own entries have claimed their names by now, wherever << stood, and an earlier merge
        // wins over a later one. Merging {A: 1, B: 2} beside B: 3 gives A: 1, B: 3. Keys that are
        // not scalars are not compared, since their names merely describe their kind.
        return [.. merged.Where(entry => entry.Key is not ScalarNode || names.Add(entry.Key.Name)), .. own];
    }
}
