using Quillmere.Tools.Audit;

namespace Quillmere.Tests.Tools;

public class FirstVisitAuditTests
{
    [Theory]
    [InlineData("3.815E-06|0.6|0#1|1|1#0|0|0#0#0#Default#0#0#15108|0|0", "0|0.6|0#1|1|1#0|0|0#0#0#Default#0#0#15108|0|0")]
    [InlineData("-0.0001|-2.9996|1E+10", "0|-3|1E+10")]
    [InlineData("900000001|12|0", "900000001|12|0")]
    public void Places_a_rounding_apart_read_the_same_and_ids_are_left_whole(string saved, string compared) =>
        Assert.Equal(compared, FirstVisitAudit.Rounded(saved));
}
