in vec2 vUv;
in vec4 vColor;
flat in vec4 vOutline;
flat in float vOutlineEdge;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#if defined(TEXT)
    // An edge is one pixel soft at any size.
    float field = texture(uTexture, vUv).r;
    float steepness = 1.0 / max(length(vec2(dFdx(field), dFdy(field))), 1e-3);
    vec2 inside = clamp((field - vec2(0.5, vOutlineEdge)) * steepness + 0.5, 0.0, 1.0);
    oColor = mix(vOutline * inside.y, vColor, inside.x);
#elif defined(PICTURE)
    oColor = texture(uTexture, vUv) * vColor;
#else
    oColor = vColor;
#endif
}
