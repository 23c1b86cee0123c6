namespace Brinelle.Window.Tests;

/// <summary>
/// The fix shots force rare states and wait for them in real time, so they take longest of the runners and have a process
/// of their own beside the others.
/// </summary>
public sealed class FixShotRunnerTests : CaptureRun
{
    [Theory]
    [InlineData("only=Full", "hud_revive_all dirt_1 dirt_100 dirt_hold_drag_mid dirt_clean shop_endgame event_buy_2_deco")]
    [InlineData(
        "only=ToolFade,Qty,ShopGlow,Quest,QuestClaim,FishDead",
        "toolfade_food_near qty_shop_99 qty_event_99 shopglow_tablock quest_unlock quest_claim_7 fish_dead_storage")]
    public void The_fix_shots_end_by_themselves_and_leave_pictures_that_are_not_blank(string options, string expected) =>
        RunAndLookAtThePictures("ui-fix", options, expected);
}
