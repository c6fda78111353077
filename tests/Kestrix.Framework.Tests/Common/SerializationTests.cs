/*
 * Saves objects as XML, binary and JSON, in memory or through a temporary file, and checks what
 * loading returns. Crate carries a string, a vector and a type reference through the forms, while
 * its subclass Trap stands for a class that the declared type does not announce. Trap makes a save
 * fail halfway in one test and is named by the input in another.
 */
namespace Kestrix.Framework.Tests;

using System.Runtime.Serialization;
using static Serialization;

public sealed class SerializationTests
{
    [Fact]
    public void Every_form_brings_back_what_was_saved()
    {
        using var folder = new TemporaryFolder();
        var file = folder.File("data");
        var crate = new Crate
        {
            Label = "Größe ∞",
            Size = new(1, 2, 3),
            Kind = new(typeof(Crate)),
        };

        // The label has characters outside ASCII, so a form that writes and reads with different
        // encodings fails here. The null-conditional reads turn a missing copy into a failed
        // comparison instead of a null reference.
        Assert.All(
            [
                LoadXML<Crate>(SaveXML(crate)),
                ViaFile(SaveXMLToFile, LoadXMLFromFile<Crate>),
                ViaFile(SaveBinaryToFile, LoadBinaryFromFile<Crate>),
                ViaFile(SaveAssetJsonToFile, LoadAssetJsonFromFile<Crate>),
            ],
            copy => Assert.Equal((crate.Label, crate.Size, typeof(Crate)), (copy?.Label, copy?.Size, copy?.Kind?.Type))
        );

        Crate? ViaFile(Action<Crate, string> save, Func<string, Crate?> load)
        {
            save(crate, file);
            return load(file);
        }
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file()
    {
        using var folder = new TemporaryFolder();
        var file = folder.File("data");
        SaveXMLToFile(new Crate { Label = "Old" }, file);

        // The object is a Trap saved as a Crate, which the XML form rejects; the failure must come
        // without the existing file having been replaced or emptied.
        Assert.Throws<InvalidOperationException>(() => SaveXMLToFile<Crate>(new Trap(), file));

        Assert.Equal("Old", LoadXMLFromFile<Crate>(file)?.Label);
    }

    [Fact]
    public void The_asset_forms_hold_dictionaries()
    {
        // Infinity has no number literal in standard JSON and the key is an enum, so both need
        // handling beyond plain values.
        var amounts = new Dictionary<DayOfWeek, float> { [DayOfWeek.Friday] = float.PositiveInfinity };

        Assert.Equal(amounts, LoadAssetBinary<Dictionary<DayOfWeek, float>>(SaveAssetBinary(amounts)));
        Assert.Equal(amounts, LoadAssetJson<Dictionary<DayOfWeek, float>>(SaveAssetJson(amounts)));
    }

    [Fact]
    public void The_input_cannot_choose_the_class_that_is_created()
    {
        // The XML and JSON texts name Trap as the class to create, and the binary data below was
        // written from one. Binary and XML loading throw, whereas JSON loading disregards the name
        // and builds a Crate.
        var xml = SaveXML(new Crate()).Replace("<Crate ", "<Crate xsi:type=\"Trap\" ");
        var json = $$"""{ "$type": "{{typeof(Trap).AssemblyQualifiedName}}" }""";

        Assert.Throws<SerializationException>(() => LoadBinary<Crate>(SaveBinary(new Trap())));
        Assert.Throws<InvalidOperationException>(() => LoadXML<Crate>(xml));
        Assert.IsType<Crate>(LoadAssetJson<Crate>(json));
        Assert.Null(new SerializableType { typeName = "System.Net.Mail.SmtpClient, System.Net.Mail" }.Type);
    }

    [Serializable]
    public class Crate
    {
        public string? Label;
        public Vector3 Size;
        public SerializableType? Kind;
    }

    [Serializable]
    public sealed class Trap : Crate;
}
