in vec2 vUv;
in vec4 vColor;
in float vEdge;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#if defined(TEXT)
    // An edge is one pixel soft at any size.
    float field = texture(uTexture, vUv).r;
    float steepness = 1.0 / max(length(vec2(dFdx(field), dFdy(field))), 1e-3);
    oColor = vColor * clamp((field - vEdge) * steepness + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    oColor = texture(uTexture, vUv) * vColor;
#else
    oColor = vColor;
#endif
}
