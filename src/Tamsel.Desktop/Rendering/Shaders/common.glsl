uniform mat4 uViewProjection;
uniform vec3 uHorizon;
uniform vec3 uZenith;

// The sky's colour at a height of the view direction. Fog takes it too, so that far things melt into what is behind them.
vec3 skyColor(float height)
{
    float t = clamp(height * 1.7, 0.0, 1.0);
    return mix(uHorizon, uZenith, t * (2.0 - t));
}
