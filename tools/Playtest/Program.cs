using PepperLagoon.Playtest;

return Commands.Run(args);
