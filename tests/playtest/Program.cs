/*
 * Builds the command line from one subcommand per verb, adds the common options and returns the
 * invoked command's exit code.
 */
using System.CommandLine;
using TownWorks.Playtest;

var root = new RootCommand("Plays Town Works through the pointer and says whether it went as a player would expect.")
{
    StageVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    GalleryVerb.Create(),
    HeapVerb.Create(),
    BenchVerb.Create(),
    ReadyVerb.Create(),
};
Verb.AddCommonOptions(root);
return root.Parse(args).Invoke();
