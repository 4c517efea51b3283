layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aEdge;

// The corners of a quad share their colour and edge. They are not flat all the same: a software driver sends flat
// inputs down a slower path.
out vec2 vUv;
out vec4 vColor;
out float vEdge;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vEdge = aEdge;
}
