in vec4 vColor;
in vec3 vFogColor;

// Where the fog starts, and one over its depth.
uniform vec2 uFog;

out vec4 oColor;

#ifdef PATTERN
in vec2 vCell;

// Variation, seams, stagger, checker.
flat in vec4 vPattern;

const float SeamHalfWidth = 0.025;
const vec3 ShadeTint = vec3(1.05, 1.05, 0.7);

float shade()
{
    vec2 pixel = fwidth(vCell) + 1e-5;
    vec2 at = vec2(vCell.x + floor(vCell.y) * vPattern.z, vCell.y);
    vec2 cell = floor(at);
    vec2 toEdge = 0.5 - abs(at - cell - 0.5);

    vec2 scattered = fract(cell * vec2(0.3183, 0.3679) + vec2(0.71, 0.113)) * 17.0;
    float luck = fract(scattered.x * scattered.y * (scattered.x + scattered.y));
    float tone = (luck - 0.5) * vPattern.x + fract((cell.x + cell.y) * 0.5) * 2.0 * vPattern.w;

    // Staggered cells are longer than they are wide, so the joints at their ends take a smaller share.
    vec2 halfWidth = SeamHalfWidth * vec2(vPattern.z > 0.0 ? 0.36 : 1.0, 1.0);
    vec2 line = clamp((halfWidth - toEdge) / pixel + 0.5, 0.0, 1.0);
    float seam = max(line.x, line.y) * vPattern.y;

    // Cells near the size of a pixel would shimmer, so they fade to their average.
    float sharpness = clamp(1.25 - 3.0 * max(pixel.x, pixel.y), 0.0, 1.0);
    return mix(vPattern.w * 0.5, tone + seam, sharpness);
}
#endif

#ifdef SEEN_THROUGH
in vec3 vWorld;
uniform vec3 uEye;

// The middle of the figure that must be seen, in pixels, and one over the half size of the oval around it.
uniform vec4 uSight;

// How far ahead of the eye, along the ground, the middle of the figure is, the height of its feet, and one over the distances over
// which a face gives way in front of it and above them.
uniform vec4 uSightDepth;

// Which way is ahead, on the ground.
uniform vec2 uSightAhead;

// The least cover, and one over the share of the oval's rim.
uniform vec2 uSightShape;

// How much of the face is drawn here, as a share of the pixel's samples.
float cover()
{
    float inside = clamp((1.0 - length((gl_FragCoord.xy - uSight.xy) * uSight.zw)) * uSightShape.y, 0.0, 1.0);
    float before = clamp((uSightDepth.x - dot(vWorld.xz - uEye.xz, uSightAhead)) * uSightDepth.z + 1.0, 0.0, 1.0);
    float above = clamp((vWorld.y - uSightDepth.y) * uSightDepth.w, 0.0, 1.0);
    return 1.0 - (1.0 - uSightShape.x) * inside * before * above;
}
#endif

void main()
{
    vec3 color = vColor.rgb;
#ifdef PATTERN
    color *= 1.0 - shade() * ShadeTint;
#endif
    float fog = clamp((1.0 / gl_FragCoord.w - uFog.x) * uFog.y, 0.0, 1.0);
#ifdef SEEN_THROUGH
    oColor = vec4(mix(color, vFogColor, fog), cover());
#else
    oColor = vec4(mix(color, vFogColor, fog) * vColor.a, vColor.a);
#endif
}
