/*
 * Parses the arguments, runs the game and returns its exit code.
 */
using Farshore.Desktop;

return (int)LaunchOptions.Parse(args, Application.Run);
