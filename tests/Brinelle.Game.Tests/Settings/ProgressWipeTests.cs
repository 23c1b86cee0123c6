/*
 * Checks which title and message a wipe reports: success needs both device and backend, a
 * device-only wipe says so, and a wipe that failed on the device counts as failed whatever the
 * backend did.
 */
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Settings;

public sealed class ProgressWipeTests
{
    [Theory]
    [InlineData(true, true, "popup_success_title", "ui_deleteprogress_success_title")]
    [InlineData(true, false, "ui_oops", "ui_deleteprogress_deviceonly")]
    [InlineData(false, true, "ui_oops", "ui_deleteprogress_failed")]
    [InlineData(false, false, "ui_oops", "ui_deleteprogress_failed")]
    public void Only_a_wipe_on_the_device_and_the_backend_is_reported_as_done(bool onDevice, bool onBackend, string title,
        string content) =>
        Assert.Equal((title, content), ProgressWipe.MessageOf(onDevice, onBackend));
}
