/*
 * Tests saved games at two levels. SaveFile keeps values by key and turns them into a
 * password-protected image and back, while SaveJson turns one object into JSON bytes. The tests
 * cover refusal of altered images, independence of stored values from the caller's objects, and
 * the exact JSON of a record. Record and Tally exist to bring together the member kinds that the
 * JSON must store or leave out.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json.Serialization;
using Brinelle.Engine.Storage;

namespace Brinelle.Engine.Tests.Storage;

public sealed class SaveFileTests
{
    private const string Password = "0123456789abcdef";

    [Fact]
    public void Any_changed_byte_any_cut_and_any_other_password_is_refused()
    {
        var file = new SaveFile(Password);
        file.Save("coins", 12);
        var image = file.ToBytes();

        for (var i = 0; i < image.Length; i++)
        {
            var changed = image.ToArray();
            // Flipping the lowest bit always gives a different byte. The change is made on a copy,
            // so the image stays intact for the later checks.
            changed[i] ^= 1;
            Assert.Throws<InvalidDataException>(() => SaveFile.FromBytes(changed, Password));
            // The cuts run from an empty image, at i = 0, to one that lacks just its last byte.
            Assert.Throws<InvalidDataException>(() => SaveFile.FromBytes(image[..i], Password));
        }

        Assert.Throws<InvalidDataException>(() => SaveFile.FromBytes([.. image, 0], Password));
        Assert.Throws<InvalidDataException>(() => SaveFile.FromBytes(image, "another password"));
        Assert.Equal(12, SaveFile.FromBytes(image, Password).Load("coins", 0));
        // Latin-1 maps each byte to one character, so the key would be found here if it were
        // stored as plain text.
        Assert.DoesNotContain("coins", Encoding.Latin1.GetString(image));
    }

    [Fact]
    public void A_save_takes_a_snapshot_and_a_load_returns_a_copy()
    {
        var file = new SaveFile(Password);
        List<int> numbers = [1];
        file.Save("numbers", numbers);
        numbers.Add(2);
        // The 3 goes into the loaded copy and the 2 above came after the save, so the stored list
        // stays [1].
        file.Load<List<int>>("numbers", []).Add(3);

        Assert.Equal([1], file.Load<List<int>>("numbers", []));
        Assert.Equal(7, file.Load("absent", 7));
    }

    /// <summary>
    /// These cultures would show in careless formatting: German writes a decimal comma, Turkish has
    /// its own casing of i, and Thai counts years in the Buddhist calendar, where 2031 is 2574.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void A_record_stores_its_state_and_nothing_else_in_one_form_under_every_culture(string culture)
    {
        // The text pins names and order: Level comes first, then the fields as declared, with _id
        // last. NaN is a string, the integer key becomes "4", and the local time has no offset.
        // The delegate, cache and Id are absent.
        const string Stored = """
            {"Level":3,"ratio":1.5,"unknown":"NaN","place":{"X":1,"Y":-2.25,"Z":3},"when":"2031-04-05T06:07:08",
            "bySlot":{"4":"00000000-0000-0000-0000-000000000000"},"tags":["a"],"maybe":{"Count":2},"_id":"fin"}
            """;
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var record = new Record("fin") { Level = 3, ratio = 1.5f, unknown = float.NaN, place = new(1, -2.25f, 3), cache = 9 };
            record.when = new DateTime(2031, 4, 5, 6, 7, 8, DateTimeKind.Local);
            record.bySlot[4] = Guid.Empty;
            record.tags.Add("a");
            record.maybe = new Tally(2);

            var json = SaveJson.Write(record);
            Assert.Equal(Stored.ReplaceLineEndings(""), Encoding.UTF8.GetString(json));
            // Reading and writing again must give the same bytes, which also proves that the
            // readonly list and the private _id are filled on reading.
            Assert.Equal(json, SaveJson.Write(SaveJson.Read<Record>(json)));
        }
        finally
        {
            // The culture outlives the method on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    private readonly record struct Tally(int Count);

    private sealed class Record(string name)
    {
        public float ratio;
        public float unknown;
        public Vector3 place;
        public DateTime when;
        public Dictionary<int, Guid> bySlot = [];
        public readonly List<string> tags = [];
        public Tally? maybe;
        public Action? onChange = () => { };

        [JsonIgnore]
        public int cache;

        [JsonInclude]
        private string _id = name;

        public int Level { get; set; }

        public string Id
        {
            get => _id;
            set => _id = value;
        }
    }
}
