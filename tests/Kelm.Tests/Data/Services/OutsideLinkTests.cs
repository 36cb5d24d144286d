/*
 * Checks which addresses OutsideLinks.WriteTo turns into a mailto link and which it drops. The
 * host's OpenAddress is replaced by a recorder, so an expected null means that nothing was opened.
 */
using Kelm.Game.Data.Services;

namespace Kelm.Tests.Data.Services;

public sealed class OutsideLinkTests : StageTest
{
    [Theory]
    [InlineData("help@example.com", "mailto:help@example.com?subject=Kelm")]
    [InlineData("kelm.help+desk@mail.example.org", "mailto:kelm.help+desk@mail.example.org?subject=Kelm")]
    [InlineData("x@example.com?attach=/etc/passwd&body=hello", null)]
    [InlineData("x@example.com&attach=/etc/passwd", null)]
    [InlineData("x@example.com,y@example.com", null)]
    [InlineData("x%40example.com@example.com", null)]
    [InlineData("x@example.com\n", null)]
    [InlineData("Help <x@example.com>", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    public void A_letter_goes_to_a_plain_address_alone_with_a_fixed_subject(string address, string? opened)
    {
        var addresses = new List<string>();
        // The copied host differs only in OpenAddress, so no mail program starts and a refused
        // address leaves the list empty.
        Stage.Reset(Stage.Host with { OpenAddress = uri => addresses.Add(uri.AbsoluteUri) });

        OutsideLinks.WriteTo(address);

        Assert.Equal(opened is null ? [] : [opened], addresses);
    }
}
