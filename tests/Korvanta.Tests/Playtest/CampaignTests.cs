/*
 * Plays one seeded campaign and checks its pace: city 1 within 14 to 26 minutes, city 4 and the
 * latest milestone within 3.9 to 6 hours.
 */
namespace Korvanta.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_finishes_the_game_without_paying_at_the_pace_it_is_tuned_for()
    {
        using var campaign = new Campaign(seed: 1);
        campaign.Play();

        var reached = campaign.Log.Milestones;
        Assert.InRange(reached["city 1 rebuilt"].TotalMinutes, 14, 26);
        Assert.InRange(reached["city 4 rebuilt"].TotalHours, 3.9, 6);
        Assert.InRange(reached.Values.Max().TotalHours, 3.9, 6);
        Assert.InRange(campaign.Log.ShareOfRunsRewarded, 0.6, 1);
    }
}
