/*
 * Reads lists that contain nulls and writes them back, showing that null elements are dropped,
 * also from an array of arrays, while zeros stay because they are real values.
 */
namespace Ostrell.Utilities.Tests;

public sealed class JsonListTests
{
    [Fact]
    public void A_null_in_a_list_is_read_as_absent()
    {
        var read = Json.Deserialize<Lists>("""{ "names": [null, "a", null], "grids": [[1], null, [0]], "numbers": [0, 2] }""");

        Assert.Equal("""{"Names":["a"],"Grids":[[1],[0]],"Numbers":[0,2]}""", Json.Serialize(read));
    }

    private struct Lists
    {
        public List<string> Names { get; set; }

        public int[][] Grids { get; set; }

        public List<int> Numbers { get; set; }
    }
}
