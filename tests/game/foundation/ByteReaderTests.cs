/*
 * Checks ByteReader's table and key-value formats, and the BetterList type against the standard
 * list. Fixed examples set out the CSV rules, and generated rows check that quoting loses nothing.
 * Reader and Rows turn test text into UTF-8 and collect rows until the reader has no more.
 */
using System.Text;
using CsCheck;

namespace Tozzle.Tests;

public sealed class ByteReaderTests
{
    // In the expected text, "|" parts the fields and "/" the rows.
    [Theory]
    [InlineData("a,b\r\n\r\n\tc, d ", "a|b/c| d ")]
    [InlineData("a,,b,\n,\n", "a||b/")]
    [InlineData("\"a\\n,b\",c", "a\n,b|c")]
    [InlineData("\"say \"\"hi\"\"\",\"\",\"\"\"\"", "say \"hi\"||\"")]
    [InlineData("\"a,\n\nb\",c\nd,e", "a,\n\nb|c/d|e")]
    [InlineData("\"a\r\nb\",c\r\n", "a\nb|c")]
    [InlineData("x\"a,b\",\"c\",", "a,b|c")]
    [InlineData("a,b\n\"never closed,c\n", "a|b")]
    [InlineData("ключ,キー", "ключ|キー")]
    public void Rows_follow_the_grammar(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', Rows(text).Select(row => string.Join('|', row))));

    /// <summary>
    /// The alphabet holds the characters that need quoting but no backslash or carriage return,
    /// because the reader changes those even within quotes.
    /// </summary>
    [Fact]
    public void Whatever_is_quoted_comes_back_as_it_was() =>
        Gen.String[Gen.Char["a,\" \né"], 0, 6]
            .Array[1, 4]
            .Array[1, 4]
            .Sample(rows =>
            {
                // Each field is quoted and its own quotes are doubled, so a"b is written as
                // "a""b".
                var lines = rows.Select(row =>
                    string.Join(',', row.Select(field => $"\"{field.Replace("\"", "\"\"")}\""))
                );
                Assert.Equal(rows, Rows(string.Join('\n', lines)));
            });

    /// <summary>
    /// The later value of a replaces the first, and "\n" in it becomes a line end. Lines with no
    /// key, no value or no equals sign are left out, as is the comment.
    /// </summary>
    [Fact]
    public void Pairs_split_at_the_first_equals_sign() =>
        Assert.Equal(
            new Dictionary<string, string> { ["a"] = "new\nline", ["sum"] = "1=1" },
            Reader("a = old\n// b = comment\n=c\nd=\nnothing\n sum=1=1\na=new\\nline ").ReadDictionary()
        );

    [Fact]
    public void The_row_list_behaves_as_a_list_does()
    {
        // The fixed seed repeats the same steps on each run.
        var (list, model, random) = (new BetterList<int>(), new List<int>(), new Random(1));
        for (var step = 0; step < 200; step++)
        {
            var (index, item) = (random.Next(-2, model.Count + 2), random.Next(50));
            list.Insert(index, item);
            // An index outside the list appends in BetterList but could throw in List, so the
            // model is given its own end instead.
            model.Insert(index >= 0 && index < model.Count ? index : model.Count, item);
            // Remove takes a value, so the number drawn as an index is here looked for among the
            // items.
            if (step % 3 == 0)
                Assert.Equal(model.Remove(index), list.Remove(index));
            if (step % 70 == 0)
                list.Trim();
        }
        Assert.Equal(model, list);

        list.Sort((a, b) => a % 5 - b % 5);
        // OrderBy is stable, so Sort must also keep equal items in order: 7 and 2 both leave 2 and
        // must not change places.
        Assert.Equal(model.OrderBy(item => item % 5), list.ToArray());
    }

    private static ByteReader Reader(string text) => new(Encoding.UTF8.GetBytes(text));

    private static List<string[]> Rows(string text)
    {
        var (reader, rows) = (Reader(text), new List<string[]>());
        // A null row marks the end. Each row is copied, so the result does not depend on the
        // reader keeping its list unchanged.
        while (reader.ReadCSV() is { } row)
            rows.Add([.. row]);
        return rows;
    }
}
