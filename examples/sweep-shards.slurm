#!/bin/bash
# A sweep as a Slurm job array: every task of the array plays one shard of the sweep, and once all
# have finished their CSVs are merged, in order, into the CSV that one machine would have written.
#
#   mkdir -p shards && sbatch --array=1-16 examples/sweep-shards.slurm
#   dotnet run -c Release --project src/Statecraft.Sim -- merge --csv sweep.csv shards/shard-*.csv
#
# The array must run from 1 in steps of 1 (the task's number is its shard). The shards' names are
# zero-padded, so that the shell lists them in their order. SWEEP_ARGS chooses the games;
# STATECRAFT_SIM the simulator (a published one saves each task the build).
#SBATCH --job-name=statecraft-sweep
#SBATCH --cpus-per-task=4
#SBATCH --output=shards/slurm-%A_%a.out
set -euo pipefail
: "${SLURM_ARRAY_TASK_ID:?run this as an array job: sbatch --array=1-N}"
: "${SLURM_ARRAY_TASK_COUNT:?run this as an array job: sbatch --array=1-N}"
read -r -a sim <<< "${STATECRAFT_SIM:-dotnet run -c Release --project src/Statecraft.Sim --}"
read -r -a games <<< "${SWEEP_ARGS:---countries 0-14 --difficulties 0,1,2 --seeds 1-100 --turns 3000}"
mkdir -p shards
"${sim[@]}" --sweep "${games[@]}" --jobs "${SLURM_CPUS_PER_TASK:-1}" \
    --shard "$SLURM_ARRAY_TASK_ID/$SLURM_ARRAY_TASK_COUNT" \
    --csv "$(printf 'shards/shard-%05d.csv' "$SLURM_ARRAY_TASK_ID")"
