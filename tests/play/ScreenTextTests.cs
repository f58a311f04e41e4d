/*
 * Walks each tour in each allowed language with a Photographer that is given no folder, and fails
 * if it has gathered any fault.
 */
namespace Snugfit.Tests;

public class ScreenTextTests
{
    public static TheoryData<string, string> Trips
    {
        get
        {
            // Three tours and two languages would make six cases.
            var trips = new TheoryData<string, string>();
            foreach (var tour in Tour.All)
            {
                foreach (var language in ZEFDefine.LstAllowedLanguages)
                    trips.Add(tour.Name, language);
            }

            return trips;
        }
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void No_screen_cuts_off_a_text_shows_a_bare_key_or_a_dialog_out_of_its_frame(string tour, string language)
    {
        var photographer = new Photographer(language, folder: null);

        // Single also fails if two tours share a name.
        Tour.All.Single(candidate => candidate.Name == tour).Walk(photographer);

        Assert.Empty(photographer.Faults);
    }
}
